conversation MQ8
# Night 8, main. The Candle Court, or the Open Flame. Two endings and the last snuff.

@start -
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] + 1
-> flame_start, court_start

# ---- The Open Flame --------------------------------------------------------------------

@flame_start Narrator
if: Variable["PathFlame"] == true
bg: 1
event: music:Music_Finale
en: You do not go to Candle Hill. At midnight you stand on the Saltmarket steps with everything you have, and the city is still awake after the fire.
fr: Vous n'allez pas sur la colline des Chandelles. À minuit, vous vous tenez sur les marches du marché au sel avec tout ce que vous avez, et la ville veille encore depuis l'incendie.
pt: Não vais ao Monte das Velas. À meia-noite estás nos degraus do Mercado do Sal com tudo o que tens, e a cidade ainda está acordada depois do incêndio.
ru: Ты не идёшь на Свечной холм. В полночь ты стоишь на ступенях Соляного рынка со всем, что у тебя есть, а город после пожара всё ещё не спит.
-> flame_hungry, crowd

@flame_hungry Narrator
if: Variable["PlayerHunger"] >= 4
en: The steps are full of lamps, and every one of them is burning for you. The Ache has never seen so many in one place. It is trying very hard to be patient.
fr: Les marches sont pleines de lampes, et chacune brûle pour vous. Le Manque n'en a jamais vu autant au même endroit. Il fait de gros efforts pour être patient.
pt: Os degraus estão cheios de lâmpadas, e cada uma arde por ti. A Ânsia nunca viu tantas no mesmo sítio. Está a esforçar-se muito para ter paciência.
ru: Ступени полны ламп, и каждая горит ради тебя. Жажда никогда не видела столько в одном месте. Она изо всех сил старается потерпеть.
-> crowd

@crowd Narrator
en: They come in ones and twos at first: fishwives, dockers, a night nurse still in her apron, a woman from bed thirty wrapped in a Mercy House blanket. Then the lamplighters, and then too many to count.
fr: Ils arrivent d'abord un par un, deux par deux : des poissonnières, des dockers, une infirmière de nuit encore en tablier, une femme du lit trente enveloppée dans une couverture de la Maison de la Miséricorde. Puis les allumeurs de réverbères, puis trop de monde pour compter.
pt: Chegam primeiro um a um, dois a dois: peixeiras, estivadores, uma enfermeira da noite ainda de avental, uma mulher da cama trinta embrulhada num cobertor da Casa da Misericórdia. Depois os acendedores, e depois gente demais para contar.
ru: Сначала приходят по одному, по двое: торговки рыбой, докеры, ночная сиделка в переднике, женщина с тридцатой койки, закутанная в одеяло Дома милосердия. Потом фонарщики, а потом уже столько, что не сосчитать.
-> flame_quill, crowd2

@flame_quill Quill
if: IsQuestCompleted("SQ5")
en: I'm not here. I'm off duty, and so, by pure coincidence, are twelve constables standing across the bottom of the hill road. We shall be looking the other way for about an hour. Make it a good hour, clerk.
fr: Je ne suis pas là. Je ne suis pas de service, et, par pure coïncidence, douze agents alignés en travers du bas de la route de la colline non plus. Nous allons regarder ailleurs pendant une heure environ. Faites-en une bonne heure, l'éclusière.
pt: Eu não estou aqui. Estou de folga, e por pura coincidência também estão doze guardas postados ao fundo da estrada do monte. Vamos olhar para o outro lado durante mais ou menos uma hora. Faça com que seja uma boa hora, escriturária.
ru: Меня здесь нет. Я не на службе, и, по чистому совпадению, не на службе и двенадцать констеблей, что стоят поперёк подножия холма. Примерно час мы будем смотреть в другую сторону. Сделайте этот час хорошим, конторщица.
-> crowd2

@crowd2 Narrator
en: "That's her," says a woman in curlers, at the front. "She passed buckets with us. Her hands were cold as the pump." Nobody moves away. Somebody takes off his coat and puts it round your shoulders.
fr: « C'est elle », dit une femme en bigoudis, au premier rang. « Elle a passé les seaux avec nous. Elle avait les mains froides comme la pompe. » Personne ne recule. Quelqu'un ôte son manteau et vous le pose sur les épaules.
pt: «É ela», diz uma mulher de rolos no cabelo, lá à frente. «Passou baldes connosco. Tinha as mãos frias como a bomba.» Ninguém se afasta. Alguém tira o casaco e põe-to pelos ombros.
ru: «Это она, — говорит женщина в папильотках в первом ряду. — Она с нами вёдра передавала. Руки холодные, как колонка». Никто не отступает. Кто-то снимает пальто и набрасывает его тебе на плечи.
-> flame_proof, flame_word

@flame_proof Narrator
if: Variable["EvidenceLetters"] == true or Variable["EvidenceLedger"] == true
en: Forty-one letters and a ledger's worth of names. Enough to make the morning papers scream.
fr: Quarante et une lettres et un registre entier de noms. De quoi faire hurler les journaux du matin.
pt: Quarenta e uma cartas e um livro cheio de nomes. Que chegue para pôr os jornais da manhã aos gritos.
ru: Сорок одно письмо и целая книга имён. Достаточно, чтобы утренние газеты взвыли.
-> flame_choice

@flame_word Narrator
en: You have no papers left. Only your face, which half of Tallow Row saw carrying the sleepers out of the fire.
fr: Il ne vous reste aucun papier. Seulement votre visage, que la moitié de Tallow Row a vu sortir les dormeurs du feu.
pt: Já não tens papéis. Só a tua cara, que metade de Tallow Row viu a tirar os dormentes do fogo.
ru: Бумаг у тебя не осталось. Только лицо, которое пол-Сального ряда видело, когда ты выносила спящих из огня.
-> flame_choice

@flame_choice Narrator
en: Tapers are coming down the hill with hooks and lanterns. There is not much time.
fr: Des serviteurs descendent la colline avec des gaffes et des lanternes. Il ne reste pas beaucoup de temps.
pt: Vêm servos monte abaixo com ganchos e lanternas. Não há muito tempo.
ru: С холма спускаются слуги с баграми и фонарями. Времени мало.
-> c_papers, c_speak, c_boat, c_fight, c_wait

@c_papers Player
if: (Variable["EvidenceLetters"] == true or Variable["EvidenceLedger"] == true) and (Variable["LoyaltyDovaneCompanion"] >= 1 or Variable["NellKnows"] == true)
en: Give the letters to the lamplighters and to Nell: every newspaper in Ostrelle, before dawn.
fr: Confier les lettres aux allumeurs de réverbères et à Nell : tous les journaux d'Ostrelle, avant l'aube.
pt: Entregar as cartas aos acendedores e à Nell: todos os jornais de Ostrelle, antes da madrugada.
ru: Отдать письма фонарщикам и Нелл: во все газеты Острели, до рассвета.
-> papers

@c_speak Player
max: 4
en: Climb onto the fish-hall cart and tell the crowd what you are, and what drinks their sick.
fr: Grimper sur la charrette des halles et dire à la foule ce que vous êtes, et ce qui boit leurs malades.
pt: Subir à carroça do mercado do peixe e dizer à multidão o que és, e o que bebe os seus doentes.
ru: Забраться на рыбную телегу и сказать толпе, кто ты такая и что пьёт их больных.
-> speak

@c_boat Player
if: Variable["LoyaltyBolundCompanion"] >= 1
en: Run for the Heron. Live to tell it from somewhere else.
fr: Courir vers le Héron. Survivre pour le raconter ailleurs.
pt: Correr para a Garça. Viver para o contar noutro lado.
ru: Бежать к «Цапле». Выжить, чтобы рассказать об этом где-нибудь ещё.
-> boat

@c_fight Player
min: 3
en: Turn and meet the tapers. Let the Ache have one last night.
fr: Se retourner et affronter les serviteurs. Laisser au Manque une dernière nuit.
pt: Voltar-me e enfrentar os servos. Dar à Ânsia uma última noite.
ru: Развернуться навстречу слугам. Отдать Жажде последнюю ночь.
-> fight

@c_wait Player
en: Sit down on the steps and wait for the light.
fr: S'asseoir sur les marches et attendre la lumière.
pt: Sentar-me nos degraus e esperar pela luz.
ru: Сесть на ступени и ждать света.
-> wait_lumo, dawn_death

@wait_lumo Lumo
if: Variable["LoyaltyDovaneCompanion"] >= 1 or Variable["LumoTaper"] == true
en: Shove over. I said I'd tell you about it, didn't I? Here it comes. Pink first, over the Saltlock. Don't look yet. I'll tell you when. I'll tell you all of it.
fr: Poussez-vous. J'avais dit que je vous le raconterais, non ? Ça vient. D'abord le rose, au-dessus de l'Écluse du Sel. Ne regardez pas encore. Je vous dirai quand. Je vous raconterai tout.
pt: Chega-te para lá. Eu disse que te contava, não disse? Aí vem. Primeiro o cor-de-rosa, por cima da Eclusa do Sal. Não olhes ainda. Eu digo-te quando. Conto-te tudo.
ru: Подвинься. Я же обещал тебе рассказывать, правда? Вот оно. Сначала розовое, над Соляным шлюзом. Не смотри пока. Я скажу когда. Я расскажу тебе всё.
-> dawn_death

@papers Lumo
en: Every lamplighter in the city, and Nell on her bicycle. Pink, then gold, remember? We'll be done by gold.
fr: Tous les allumeurs de la ville, et Nell à vélo. Rose, puis doré, vous vous souvenez ? On aura fini avant le doré.
pt: Todos os acendedores da cidade, e a Nell de bicicleta. Cor-de-rosa, depois dourado, lembra-se? Acabamos antes do dourado.
ru: Все фонарщики города и Нелл на велосипеде. Сначала розовое, потом золотое, помните? К золотому управимся.
-> papers2

@papers2 Narrator
en: They go at a run, in every direction, lamp poles over their shoulders and the letters buttoned inside their coats. By the time the tapers reach the steps there is nothing on them to take.
fr: Ils partent en courant, dans toutes les directions, les perches sur l'épaule et les lettres boutonnées sous leurs vestes. Quand les serviteurs atteignent les marches, il n'y a plus rien à prendre.
pt: Partem a correr, em todas as direções, as varas ao ombro e as cartas abotoadas dentro dos casacos. Quando os servos chegam aos degraus, já não há nada para levar.
ru: Они разбегаются во все стороны, с фонарными шестами на плечах и письмами, застёгнутыми под куртками. Когда слуги добираются до ступеней, забирать там уже нечего.
-> flame_nell, flame_end

@speak Narrator
do: Variable["Roll"] = math.random(1, 100)
en: You tell them. You show them your cold hands and your teeth. Somebody screams; somebody else, an old woman from bed thirty, shouts that it is true, every word.
fr: Vous leur dites. Vous leur montrez vos mains froides et vos dents. Quelqu'un hurle ; quelqu'un d'autre, une vieille femme du lit trente, crie que c'est vrai, tout est vrai.
pt: Contas-lhes. Mostras-lhes as mãos frias e os dentes. Alguém grita; outra pessoa, uma velha da cama trinta, grita que é verdade, cada palavra.
ru: Ты рассказываешь. Показываешь холодные руки и зубы. Кто-то кричит; кто-то другой — старуха с тридцатой койки — кричит, что это правда, всё до последнего слова.
-> speak_aubrine

@speak_aubrine Aubrine
en: It's true. God help me, it's true. I kept them sleeping. I kept the oil. He told me it was a cure, and I wanted so badly for it to be a cure. Look at her. Look at her hands. She carried my lambs out of the fire.
fr: C'est vrai. Dieu me pardonne, c'est vrai. Je les gardais endormis. Je gardais l'huile. Il m'a dit que c'était un remède, et je voulais tellement que ce soit un remède. Regardez-la. Regardez ses mains. Elle a sorti mes agneaux du feu.
pt: É verdade. Deus me valha, é verdade. Eu mantinha-os a dormir. Eu guardava o óleo. Ele disse-me que era uma cura, e eu queria tanto que fosse uma cura. Olhem para ela. Olhem para as mãos dela. Tirou os meus cordeirinhos do fogo.
ru: Это правда. Господи, помоги мне, это правда. Я держала их во сне. Я хранила масло. Он сказал мне, что это лечение, и я так хотела, чтобы это было лечение. Посмотрите на неё. Посмотрите на её руки. Она вынесла моих овечек из огня.
-> speak_win, speak_lose

@speak_win Narrator
if: Variable["Roll"] > 40 or Variable["EvidenceLetters"] == true
en: The crowd closes round you like a wall. The tapers stop at the bottom of the hill, and look at two hundred lamps, and go back up.
fr: La foule se referme autour de vous comme un mur. Les serviteurs s'arrêtent au pied de la colline, regardent ces deux cents lampes, et remontent.
pt: A multidão fecha-se à tua volta como um muro. Os servos param no sopé do monte, olham para duzentas lâmpadas e voltam a subir.
ru: Толпа смыкается вокруг тебя стеной. Слуги останавливаются у подножия холма, смотрят на двести ламп — и поворачивают обратно.
-> speak_win2

@speak_win2 Narrator
en: Somebody at the back starts the lamplighters' song, the one about the lamps being for those who have to be out at night. By the second verse the whole Saltmarket is singing it at the hill.
fr: Quelqu'un, au fond, entonne la chanson des allumeurs, celle qui dit que les réverbères sont pour ceux qui doivent sortir la nuit. Au deuxième couplet, tout le marché au sel la chante face à la colline.
pt: Alguém lá atrás começa a canção dos acendedores, a que diz que os candeeiros são para quem tem de andar na rua à noite. À segunda estrofe, o Mercado do Sal inteiro canta-a virado para o monte.
ru: Кто-то сзади заводит песню фонарщиков — ту, где поётся, что фонари для тех, кому приходится быть на улице ночью. Ко второму куплету её поёт, обернувшись к холму, весь Соляной рынок.
-> flame_end

@speak_lose Narrator
en: The crowd breaks and runs. Hooks catch your coat. The last thing you hear is Venn's voice, very gentle, saying that this is why there must be a Shutter.
fr: La foule se disperse en courant. Les gaffes accrochent votre manteau. La dernière chose que vous entendez, c'est la voix de Venn, très douce, qui dit que voilà pourquoi il faut un Volet.
pt: A multidão desfaz-se e foge. Os ganchos prendem-te o casaco. A última coisa que ouves é a voz do Venn, muito suave, a dizer que é por isto que tem de haver uma Persiana.
ru: Толпа рассыпается и бежит. Багры цепляют твоё пальто. Последнее, что ты слышишь, — очень мягкий голос Венна: вот поэтому и нужны Ставни.
-> snuffed

@boat Jorra
en: Get in, get in! Pim, cast off! Hold on to something, wick, she's faster than she looks!
fr: Monte, monte ! Pim, largue les amarres ! Accroche-toi à quelque chose, la mèche, elle est plus rapide qu'elle n'en a l'air !
pt: Entra, entra! Pim, solta as amarras! Agarra-te a alguma coisa, pavio, ela é mais rápida do que parece!
ru: Залезай, залезай! Пим, отдавай концы! Держись за что-нибудь, фитиль, она быстрее, чем кажется!
-> boat_pim, flame_end

@boat_pim Narrator
if: Variable["PimFreed"] == true
en: Pim is at the engine, thin as a rake in a borrowed jersey, working the throttle with both hands and grinning. The Heron coughs, and catches, and goes.
fr: Pim est au moteur, maigre comme un clou dans un tricot prêté, la manette des gaz à deux mains, un grand sourire aux lèvres. Le Héron tousse, démarre, et file.
pt: O Pim está no motor, magro como um espeto numa camisola emprestada, a mexer no acelerador com as duas mãos e a sorrir. A Garça tosse, pega, e arranca.
ru: Пим у мотора, тощий, как грабли, в чужом свитере, двумя руками держит рычаг газа и ухмыляется. «Цапля» кашляет, схватывает и идёт.
-> flame_end

@fight Narrator
do: Variable["PlayerHunger"] = 5
event: sfx:SFX_Feed_01
en: The first taper goes down, and the second. Then there are twenty, with hooks, and the Ache is singing, and you do not stop until the sky behind them turns grey.
fr: Le premier serviteur tombe, puis le deuxième. Puis ils sont vingt, avec des gaffes, et le Manque chante, et vous ne vous arrêtez pas avant que le ciel, derrière eux, ne grisonne.
pt: O primeiro servo cai, e o segundo. Depois são vinte, com ganchos, e a Ânsia canta, e não paras até o céu atrás deles ficar cinzento.
ru: Первый слуга падает, за ним второй. Потом их двадцать, с баграми, и Жажда поёт, и ты не останавливаешься, пока небо за их спинами не сереет.
-> dawn_death

@flame_nell Nell
if: Variable["NellKnows"] == true
en: I've got the Courier and the Evening Lamp, and the boy's got the rest. Go. Go! Write to me. Don't you dare drown again.
fr: J'ai le Courrier et la Lanterne du soir, et le petit s'occupe du reste. Va. Va ! Écris-moi. Et ne t'avise pas de te noyer encore.
pt: Eu fico com o Correio e a Lanterna da Noite, e o miúdo trata do resto. Vai. Vai! Escreve-me. E nem te atrevas a afogar-te outra vez.
ru: Я беру «Курьер» и «Вечерний фонарь», остальное — на мальчишке. Иди. Иди же! Пиши мне. И не смей снова тонуть.
-> flame_end

@flame_end Narrator
bg: 14
pp: 3
event: music:Music_Credits
en: The Patient Heron slides out past the Saltlock as the sun comes up, pink, then gold. Behind you the bells of Ostrelle are ringing, and the morning papers are already on the street.
fr: Le Héron patient passe l'Écluse du Sel tandis que le soleil se lève, rose, puis doré. Derrière vous, les cloches d'Ostrelle sonnent, et les journaux du matin sont déjà dans la rue.
pt: A Garça paciente passa a Eclusa do Sal enquanto o sol nasce, cor-de-rosa, depois dourado. Atrás de ti tocam os sinos de Ostrelle, e os jornais da manhã já estão na rua.
ru: «Терпеливая цапля» проходит Соляной шлюз, когда встаёт солнце — сначала розовое, потом золотое. Позади звонят колокола Острели, а утренние газеты уже на улицах.
-> fe_ilvar

@fe_ilvar -
-> fe_ilvar_y, fe_ilvar_n

@fe_ilvar_y Narrator
if: Variable["LoyaltyArvexCompanion"] >= 2
en: Ilvar sits in the stern with his grey ledger on his knees, writing "settled" on page after page, and does not look up at the sun at all.
fr: Ilvar est assis à la poupe, son registre gris sur les genoux ; il écrit « soldé » page après page et ne lève pas une seule fois les yeux vers le soleil.
pt: O Ilvar vai sentado à popa com o livro cinzento nos joelhos, a escrever «saldado» página após página, sem levantar os olhos para o sol.
ru: Ильвар сидит на корме с серым гроссбухом на коленях, пишет «погашено» страницу за страницей и ни разу не поднимает глаз на солнце.
-> fe_mirel

@fe_ilvar_n Narrator
en: Ilvar stayed in Ostrelle. Someone, he said, has to count what this costs.
fr: Ilvar est resté à Ostrelle. Il faut bien, a-t-il dit, que quelqu'un compte ce que ça coûte.
pt: O Ilvar ficou em Ostrelle. Alguém, disse ele, tem de contar o que isto custa.
ru: Ильвар остался в Остреле. Кто-то, сказал он, должен подсчитать, во что это обойдётся.
-> fe_mirel

@fe_mirel -
-> fe_mirel_y, fe_mirel_n

@fe_mirel_y Narrator
if: Variable["LoyaltyCirrenCompanion"] >= 2
en: Mirel reads the morning papers aloud from under the tarpaulin, correcting their grammar, and laughs for the first time since you met her.
fr: Mirel lit à voix haute les journaux du matin sous la bâche, en corrigeant leur grammaire, et rit pour la première fois depuis que vous la connaissez.
pt: A Mirel lê em voz alta os jornais da manhã debaixo da lona, a corrigir-lhes a gramática, e ri-se pela primeira vez desde que a conheces.
ru: Мирель читает вслух утренние газеты из-под брезента, поправляя их грамматику, и смеётся — впервые с тех пор, как ты её знаешь.
-> fe_odile

@fe_mirel_n Narrator
en: Mirel, they say, went back to the Candle Court. With the Shutter broken, somebody will have to keep its books.
fr: Mirel, dit-on, est retournée à la Cour des Chandelles. Maintenant que le Volet est brisé, il faudra bien que quelqu'un tienne ses registres.
pt: A Mirel, dizem, voltou ao Tribunal das Velas. Com a Persiana quebrada, alguém vai ter de fazer as contas.
ru: Мирель, говорят, вернулась в Свечной суд. Раз Ставни сломаны, кто-то должен вести его книги.
-> fe_odile

@fe_odile -
-> fe_odile_y, fe_odile_n

@fe_odile_y Narrator
if: Variable["OdileAlive"] == true
en: At the harbour mouth a small boat falls in beside the Heron. A woman in a sailor's coat raises one hand to you, and turns south.
fr: À l'entrée du port, une petite barque vient se ranger le long du Héron. Une femme en caban de marin lève la main vers vous, puis met le cap au sud.
pt: À entrada do porto, um barquinho encosta-se à Garça. Uma mulher de casaco de marinheiro levanta a mão para ti, e vira para sul.
ru: У выхода из гавани рядом с «Цаплей» пристраивается лодочка. Женщина в матросском бушлате поднимает к тебе руку и поворачивает на юг.
-> fe_lumo

@fe_odile_n Narrator
en: At the harbour mouth you drop one of the witness letters into the water, for Odile, who would have wanted to see this.
fr: À l'entrée du port, vous laissez tomber l'une des lettres des témoins dans l'eau, pour Odile, qui aurait voulu voir ça.
pt: À entrada do porto deixas cair à água uma das cartas das testemunhas, pela Odile, que teria querido ver isto.
ru: У выхода из гавани ты роняешь в воду одно из писем свидетелей — для Одили, которая хотела бы это увидеть.
-> fe_lumo

@fe_lumo -
-> fe_lumo_taper, fe_lumo_y, fe_quill

@fe_lumo_taper Narrator
if: Variable["LumoTaper"] == true
en: Lumo stayed behind. A taper ages slowly; he has time. He lights the lamps of a city that knows what walks under them, and every night he leaves one burning on the Saltmarket steps, for you.
fr: Lumo est resté. Un serviteur vieillit lentement ; il a le temps. Il allume les réverbères d'une ville qui sait ce qui marche dessous, et chaque nuit il en laisse un allumé sur les marches du marché au sel, pour vous.
pt: O Lumo ficou. Um servo envelhece devagar; tem tempo. Acende os candeeiros de uma cidade que sabe o que anda por baixo deles, e todas as noites deixa um aceso nas escadas do Mercado do Sal, para ti.
ru: Лумо остался. Слуги стареют медленно; времени у него много. Он зажигает фонари города, который знает, кто ходит под ними, и каждую ночь оставляет один гореть на ступенях Соляного рынка — для тебя.
-> fe_quill

@fe_lumo_y Narrator
if: Variable["LoyaltyDovaneCompanion"] >= 1
en: On the Saltmarket steps a boy with a lamp pole is waving it over his head like a flag, and shouting something you cannot hear. You know what it is. Pink, then gold.
fr: Sur les marches du marché au sel, un garçon agite sa perche d'allumeur au-dessus de sa tête comme un drapeau, et crie quelque chose que vous n'entendez pas. Vous savez ce que c'est. Rose, puis or.
pt: Nas escadas do Mercado do Sal, um rapaz agita a vara dos candeeiros por cima da cabeça como uma bandeira e grita qualquer coisa que não consegues ouvir. Sabes o que é. Cor-de-rosa, depois dourado.
ru: На ступенях Соляного рынка мальчишка размахивает над головой фонарным шестом, как флагом, и что-то кричит — тебе не слышно. Но ты знаешь что. Розовое, потом золотое.
-> fe_quill

@fe_quill -
-> fe_quill_y, fe_jorra

@fe_quill_y Narrator
if: IsQuestCompleted("SQ5")
en: Page two of the Evening Lamp carries a short statement from Inspector H. Quill of the Lantern Watch: "We are investigating. We have been for some time."
fr: En page deux, La Lampe du soir publie une brève déclaration de l'inspectrice H. Quill, du Guet des Lanternes : « Nous enquêtons. Depuis un certain temps déjà. »
pt: Na página dois, a Lâmpada da Tarde traz uma breve declaração da inspetora H. Quill, da Guarda das Lanternas: «Estamos a investigar. Já há algum tempo.»
ru: На второй полосе «Вечерней лампы» — короткое заявление инспектора Г. Квилл из Фонарного дозора: «Мы ведём расследование. И уже довольно давно».
-> fe_jorra

@fe_jorra -
-> fe_jorra_y, fe_nell

@fe_jorra_y Narrator
if: Variable["LoyaltyBolundCompanion"] >= 2
en: Jorra has the wheel, and sings the old river song about the heron who waited so long for the tide that the tide came to her. She gets the words wrong on purpose, to make Pim laugh.
fr: Jorra tient la barre et chante la vieille chanson du fleuve, celle du héron qui attendit si longtemps la marée que la marée vint à lui. Elle se trompe exprès dans les paroles, pour faire rire Pim.
pt: A Jorra vai ao leme e canta a velha canção do rio sobre a garça que esperou tanto pela maré que a maré veio ter com ela. Troca as palavras de propósito, para fazer rir o Pim.
ru: Йорра у штурвала поёт старую речную песню о цапле, которая так долго ждала прилива, что прилив сам пришёл к ней. Она нарочно путает слова, чтобы рассмешить Пима.
-> fe_nell

@fe_nell -
-> fe_nell_y, flame_end2

@fe_nell_y Narrator
if: Variable["NellKnows"] == true
en: Nell's letters will follow you down the coast, one a week, care of whatever harbour you are in. Every one of them begins "You idiot," and every one ends "Come home when you can."
fr: Les lettres de Nell vous suivront le long de la côte, une par semaine, adressées au port où vous serez. Chacune commence par « Espèce d'idiote », et chacune finit par « Rentre quand tu pourras ».
pt: As cartas da Nell vão seguir-te pela costa abaixo, uma por semana, para o porto onde estiveres. Todas começam com «Sua parva» e todas acabam com «Volta para casa quando puderes».
ru: Письма Нелл будут следовать за тобой вдоль побережья, по одному в неделю, в какой бы гавани ты ни оказалась. Каждое начинается словами «Ну ты и дура», и каждое кончается: «Возвращайся домой, когда сможешь».
-> flame_end2

@flame_end2 Narrator
event: end:bad
en: You watch it from under Jorra's tarpaulin, through a hole no bigger than a coin. It burns your eye. You do not look away. The Shutter is open. Whatever comes through it, the sleepers are awake.
fr: Vous le regardez de sous la bâche de Jorra, par un trou pas plus grand qu'une pièce. Ça vous brûle l'œil. Vous ne détournez pas le regard. Le Volet est ouvert. Quoi qu'il en sorte, les dormeurs sont réveillés.
pt: Vês tudo debaixo da lona da Jorra, por um buraco do tamanho de uma moeda. Queima-te o olho. Não desvias o olhar. A Persiana está aberta. Venha o que vier por ela, os dormentes acordaram.
ru: Ты смотришь на это из-под брезента Йорры, сквозь дырку не больше монеты. Глаз жжёт. Ты не отворачиваешься. Ставни открыты. Что бы ни вошло через них — спящие проснулись.
-> end

# ---- The Candle Court ------------------------------------------------------------------

@court_start Narrator
bg: 3
event: music:Music_Court
en: The Candle Court. Seven chairs, all filled tonight. In front of each, a candle. In front of you, the eighth, freshly lit.
fr: La Cour des Chandelles. Sept fauteuils, tous occupés ce soir. Devant chacun, une bougie. Devant vous, la huitième, fraîchement allumée.
pt: O Tribunal das Velas. Sete cadeiras, todas ocupadas esta noite. À frente de cada uma, uma vela. À tua frente, a oitava, acabada de acender.
ru: Свечной суд. Семь кресел, сегодня все заняты. Перед каждым — свеча. Перед тобой — восьмая, только что зажжённая.
-> court_venn

@court_venn Venn
en: Welcome back, child. Do sit. Oh, but you may not sit, I forget. Stand, then, and let us be quick; some of us have been looking forward to supper.
fr: Bon retour, mon enfant. Asseyez-vous donc. Ah, mais vous n'avez pas le droit de vous asseoir, j'oubliais. Restez debout, alors, et soyons brefs ; certains d'entre nous se réjouissent du souper.
pt: Bem-vinda de volta, minha filha. Senta-te. Ah, mas não te podes sentar, esqueço-me sempre. Fica de pé, então, e sejamos breves; alguns de nós estão ansiosos pela ceia.
ru: С возвращением, дитя. Присаживайся. Ах да, тебе ведь нельзя садиться, я и забыл. Тогда стой, и давай побыстрее: кое-кто из нас с нетерпением ждёт ужина.
-> court_record

@court_record Narrator
en: At the clerk's desk below the chairs, Mirel opens the record of your eight nights. It is very thick. She does not look up.
fr: Au bureau du greffe, sous les fauteuils, Mirel ouvre le procès-verbal de vos huit nuits. Il est très épais. Elle ne lève pas les yeux.
pt: Na secretária do escrivão, por baixo das cadeiras, a Mirel abre o registo das tuas oito noites. É muito grosso. Ela não levanta os olhos.
ru: За писарским столом под креслами Мирель открывает протокол твоих восьми ночей. Он очень толстый. Она не поднимает глаз.
-> court_hungry, whisper, court_cold, court_silence

@court_hungry Narrator
if: Variable["PlayerHunger"] >= 4
en: Seven Chandlers, and behind each of them a taper with a jug. The whole hall smells of warm light. The Ache sits up inside you and begins, very quietly, to hum.
fr: Sept Chandeliers, et derrière chacun un serviteur avec une carafe. Toute la salle sent la lueur tiède. Le Manque se redresse en vous et se met, tout doucement, à fredonner.
pt: Sete cerieiros, e atrás de cada um um servo com um jarro. A sala inteira cheira a lume morno. A Ânsia endireita-se dentro de ti e começa, muito baixinho, a cantarolar.
ru: Семь Свечников, и за каждым слуга с кувшином. Весь зал пахнет тёплым светом. Жажда в тебе приподнимается и начинает тихонько напевать.
-> whisper, court_cold, court_silence

@court_cold Narrator
if: Variable["LoyaltyArvexCompanion"] <= -1
en: Ilvar is not beside you. He stands at the back of the hall by the door, where the keeper stands when a wick is to be put out, with his grey ledger under one arm and the hook in his other hand.
fr: Ilvar n'est pas à vos côtés. Il se tient au fond de la salle, près de la porte, là où se tient le gardien quand une mèche doit être éteinte, son registre gris sous un bras et le croc dans l'autre main.
pt: O Ilvar não está ao teu lado. Está ao fundo da sala, junto à porta, onde fica o guardião quando um pavio vai ser apagado, com o livro cinzento debaixo de um braço e o gancho na outra mão.
ru: Ильвара рядом нет. Он стоит в глубине зала у двери — там, где стоит хранитель, когда фитиль должны погасить, — с серым гроссбухом под мышкой и крюком в другой руке.
-> betrayed, hearing, sentence

@whisper Ilvar
if: Variable["LoyaltyArvexCompanion"] >= 1
en: Do not sit unless told. And this time, wick, look at all of them. They are more afraid than you are.
fr: Ne vous asseyez pas sans qu'on vous y invite. Et cette fois, la mèche, regardez-les tous. Ils ont plus peur que vous.
pt: Não te sentes sem te mandarem. E desta vez, pavio, olha para todos eles. Têm mais medo do que tu.
ru: Не садись, пока не велят. И на этот раз, фитиль, посмотри на них всех. Им страшнее, чем тебе.
-> betrayed, hearing, sentence

@court_silence -
-> betrayed, hearing, sentence

@betrayed Venn
if: Variable["BargainTaken"] == true
en: The wick came to me last night and sold me stolen papers for a ward. Theft, bribery, and a fire on Tallow Row. I withdraw my kind words. Snuff her.
fr: La mèche est venue me voir hier soir et m'a vendu des papiers volés contre un domaine. Vol, corruption, et un incendie à Tallow Row. Je retire mes paroles aimables. Étouffez-la.
pt: O pavio veio ter comigo ontem à noite e vendeu-me papéis roubados em troca de um couto. Roubo, suborno e um incêndio em Tallow Row. Retiro as minhas palavras simpáticas. Apaguem-na.
ru: Фитиль пришёл ко мне вчера и продал краденые бумаги за угодье. Кража, подкуп и пожар на Сальном ряду. Я беру свои добрые слова назад. Погасите её.
-> betrayed_mirel, betrayed_q

@betrayed_mirel Mirel
if: Variable["LoyaltyCirrenCompanion"] >= 1
en: For the record: the wick came to you, Provost. Not the other way. I was there. I wrote the time.
fr: Pour le procès-verbal : c'est la mèche qui est venue à vous, prévôt. Pas l'inverse. J'étais là. J'ai noté l'heure.
pt: Para o registo: foi o pavio que veio ter consigo, Preboste. Não o contrário. Eu estava lá. Apontei a hora.
ru: Для протокола: это фитиль пришёл к вам, Прево. Не наоборот. Я была там. Я записала время.
-> c_kneel, c_plead, c_run

@betrayed_q -
-> c_kneel, c_plead, c_run

@c_plead Player
max: 3
en: "I have nothing left to sell. Hear me anyway."
fr: « Je n'ai plus rien à vendre. Écoutez-moi quand même. »
pt: «Já não tenho nada para vender. Ouçam-me na mesma.»
ru: «Мне больше нечего продать. Выслушайте меня всё равно».
-> plead

@plead Ysolde
en: You sold your proof for a ward, wick, and the Court cannot weigh what you gave away. I would have heard you. I did say so. Snuff her.
fr: Vous avez vendu vos preuves pour un domaine, la mèche, et la Cour ne peut pas peser ce que vous avez cédé. Je vous aurais entendue. Je l'avais dit. Éteignez-la.
pt: Vendeste as tuas provas por um couto, pavio, e o Tribunal não pode pesar o que deste. Eu ter-te-ia ouvido. Bem o disse. Apaguem-na.
ru: Ты продала свои доказательства за угодье, фитиль, а суд не может взвесить то, что ты отдала. Я бы тебя выслушала. Я ведь говорила. Погасите её.
-> snuffed

@hearing Ysolde
if: Variable["CourtSponsor"] == true
en: Before the sentence, the Court will hear the wick. I have said so, and I am the second seat. Speak, and show us what you carry.
fr: Avant la sentence, la Cour entendra la mèche. Je l'ai dit, et je suis le second siège. Parlez, et montrez-nous ce que vous portez.
pt: Antes da sentença, o Tribunal vai ouvir o pavio. Eu disse-o, e sou o segundo assento. Fala, e mostra-nos o que trazes.
ru: Прежде приговора суд выслушает фитиль. Я так сказала, а я второе место. Говори и покажи нам, что у тебя есть.
-> hearing2

@hearing2 Narrator
en: Six chairs creak at once. The Provost smiles at nobody in particular and folds his hands, the way a man folds his hands at a concert he has paid for.
fr: Six fauteuils grincent à la fois. Le prévôt sourit à personne en particulier et croise les mains, comme on croise les mains à un concert qu'on a payé.
pt: Seis cadeiras rangem ao mesmo tempo. O Preboste sorri para ninguém em especial e cruza as mãos, como um homem cruza as mãos num concerto que pagou.
ru: Разом скрипят шесть кресел. Прево улыбается никому в особенности и складывает руки — так складывают руки на концерте, за который заплатили.
-> witness_ilvar, witness_mirel, present

@sentence Venn
en: Eight nights, no maker, no sponsor. The law is the law, and I am only its servant. Snuff her.
fr: Huit nuits, pas de créateur, pas de parrain. La loi est la loi, et je n'en suis que le serviteur. Étouffez-la.
pt: Oito noites, nenhum criador, nenhum padrinho. A lei é a lei, e eu sou apenas o seu servo. Apaguem-na.
ru: Восемь ночей, ни создателя, ни поручителя. Закон есть закон, а я лишь его слуга. Погасите её.
-> sentence_ys, sentence_q

@sentence_ys Narrator
if: Variable["ToldTruth"] == true
en: In the second chair, Ysolde Marr looks down at her hands. You told her the truth once. She has nothing in them to give you for it.
fr: Dans le deuxième fauteuil, Ysolde Marr baisse les yeux sur ses mains. Vous lui avez dit la vérité, une fois. Elle n'a rien dans les mains à vous donner en retour.
pt: Na segunda cadeira, Ysolde Marr olha para as mãos. Disseste-lhe a verdade uma vez. Não tem nada nelas para te dar em troca.
ru: Во втором кресле Изольда Марр опускает взгляд на свои руки. Однажды ты сказала ей правду. Ей нечего вложить тебе в ответ.
-> c_kneel, c_run

@sentence_q -
-> c_kneel, c_run

@c_kneel Player
en: Kneel. It is over.
fr: S'agenouiller. C'est fini.
pt: Ajoelhar. Acabou.
ru: Встать на колени. Всё кончено.
-> kneel

@kneel Narrator
en: The stone is cold under your knees. It is the first thing in eight nights that has been exactly what it seemed.
fr: La pierre est froide sous vos genoux. C'est la première chose, en huit nuits, qui soit exactement ce qu'elle paraissait.
pt: A pedra está fria debaixo dos teus joelhos. É a primeira coisa, em oito noites, que é exatamente o que parecia.
ru: Камень холоден под коленями. Это первое за восемь ночей, что оказалось ровно тем, чем казалось.
-> snuffed

@c_run Player
en: Run for the river.
fr: Courir vers le fleuve.
pt: Correr para o rio.
ru: Бежать к реке.
-> run

@run Narrator
do: Variable["Roll"] = math.random(1, 100)
en: You are through the door before the first Chandler stands up. Down the hill, through the fog, towards the sound of an engine.
fr: Vous franchissez la porte avant que le premier chandelier ne se lève. En bas de la colline, dans le brouillard, vers le bruit d'un moteur.
pt: Passas a porta antes de o primeiro cerieiro se levantar. Monte abaixo, pelo nevoeiro, em direção ao som de um motor.
ru: Ты за дверью прежде, чем встаёт первый свечник. Вниз по холму, сквозь туман, на звук мотора.
-> run_boat, run_odile, run_caught

@run_boat Jorra
if: Variable["LoyaltyBolundCompanion"] >= 2 and Variable["Roll"] > 30
en: Told you I'd have the engine warm! In, in, in!
fr: Je t'avais dit que le moteur serait chaud ! Monte, monte, monte !
pt: Eu disse que tinha o motor quente! Entra, entra, entra!
ru: Говорила же, мотор будет прогрет! Залезай, залезай, залезай!
-> flame_end

@run_odile Odile
if: Variable["OdileAlive"] == true and Variable["OdileFed"] ~= true and Variable["Roll"] > 45
en: Here! Down the water stairs, child, down! I told you I would be on the river tonight. I am a stubborn old thing, and so, thank the tide, are you.
fr: Par ici ! Descendez l'escalier du quai, petite, descendez ! Je vous avais dit que je serais sur le fleuve cette nuit. Je suis une vieille entêtée, et, Dieu merci, vous aussi.
pt: Aqui! Pelas escadas do cais, filha, desce! Eu disse-te que estaria no rio esta noite. Sou uma velha teimosa, e tu também, graças à maré.
ru: Сюда! Вниз по лестнице к воде, дитя, вниз! Я же говорила, что буду на реке этой ночью. Я упрямая старуха, и ты, хвала приливу, тоже.
-> odile_end

@odile_end Narrator
bg: 14
pp: 3
event: end:bad
en: Odile's little boat slips out past the Saltlock with its lantern doused. Behind you the bells of Candle Hill ring for a wick who is not there. You are an exile now, like her, and the sleepers are still asleep. But you are not finished. She knows it, and so do you.
fr: La petite barque d'Odile glisse au-delà de l'Écluse du Sel, lanterne éteinte. Derrière vous, les cloches de la colline des Chandelles sonnent pour une mèche qui n'est plus là. Vous voilà exilée, comme elle, et les dormeurs dorment toujours. Mais vous n'en avez pas fini. Elle le sait, et vous aussi.
pt: O barquinho da Odile passa a Eclusa do Sal de lanterna apagada. Atrás de ti, os sinos do Monte das Velas tocam por um pavio que já lá não está. Agora és uma exilada, como ela, e os adormecidos continuam a dormir. Mas ainda não acabaste. Ela sabe-o, e tu também.
ru: Лодочка Одиль с погашенным фонарём проскальзывает мимо Соляного шлюза. Позади колокола Свечного холма звонят по фитилю, которого там нет. Теперь ты изгнанница, как и она, а спящие всё ещё спят. Но ты не закончила. Она это знает, и ты тоже.
-> end

@run_caught Narrator
en: The hooks find you at the bottom of the hill. The fog is full of hooded men, and none of them is in a hurry.
fr: Les gaffes vous rattrapent au pied de la colline. Le brouillard est plein d'hommes encapuchonnés, et aucun n'est pressé.
pt: Os ganchos apanham-te no sopé do monte. O nevoeiro está cheio de homens encapuzados, e nenhum tem pressa.
ru: Багры настигают тебя у подножия холма. Туман полон людей в капюшонах, и никто из них не торопится.
-> snuffed

@witness_ilvar Ilvar
if: Variable["LoyaltyArvexCompanion"] >= 2
en: I stand to her left. For thirty years I collected the Provost's debts. Tonight I read you the list. It is long. Some of you are on it.
fr: Je me tiens à sa gauche. Pendant trente ans, j'ai recouvré les dettes du prévôt. Ce soir, je vous en lis la liste. Elle est longue. Certains d'entre vous y figurent.
pt: Estou à esquerda dela. Durante trinta anos cobrei as dívidas do Preboste. Esta noite leio-vos a lista. É longa. Alguns de vocês estão nela.
ru: Я стою по левую руку от неё. Тридцать лет я взыскивал долги прево. Сегодня я зачитаю вам список. Он длинный. Некоторые из вас в нём есть.
-> witness_ilvar2

@witness_ilvar2 Narrator
en: He reads it. Names, dates, sums, in his dry clerk's voice, without once looking up. Two of the Chandlers are on the list twice. One of them is on it on the night you drowned.
fr: Il la lit. Des noms, des dates, des sommes, de sa voix sèche de commis, sans jamais lever les yeux. Deux des Chandeliers figurent deux fois sur la liste. L'un d'eux y figure la nuit où vous vous êtes noyée.
pt: Ele lê-a. Nomes, datas, somas, na sua voz seca de escriturário, sem levantar os olhos uma única vez. Dois dos cerieiros estão na lista duas vezes. Um deles está lá na noite em que te afogaste.
ru: Он читает. Имена, даты, суммы — сухим голосом счетовода, ни разу не подняв глаз. Двое Свечников значатся в списке дважды. Один из них — в ночь, когда ты утонула.
-> witness_mirel, present

@witness_mirel Mirel
if: Variable["LoyaltyCirrenCompanion"] >= 2 and Variable["EvidenceLedger"] == true
en: And I read the ledger, in the cipher he taught me. Bed, night, pint, Chandler. I am sorry, Caddoc. You taught me to keep honest books.
fr: Et moi, je lis le registre, dans le chiffre qu'il m'a appris. Lit, nuit, pinte, chandelier. Je suis désolée, Caddoc. Vous m'avez appris à tenir des comptes honnêtes.
pt: E eu leio o livro, na cifra que ele me ensinou. Cama, noite, pinta, cerieiro. Desculpa, Caddoc. Ensinaste-me a fazer contas honestas.
ru: А я прочту книгу, тем шифром, которому он меня научил. Койка, ночь, пинта, свечник. Прости, Каддок. Ты сам учил меня вести честные счета.
-> witness_mirel2

@witness_mirel2 Mirel
en: And this, in his own hand. "Bed twenty-two. P. Bolund, aged fourteen. Drunk by C. V." He kept that one for himself. Shall I read the rest? There are nineteen pages.
fr: Et ceci, de sa propre main. « Lit vingt-deux. P. Bolund, quatorze ans. Bu par C. V. » Celui-là, il le gardait pour lui. Dois-je lire la suite ? Il y a dix-neuf pages.
pt: E isto, pela mão dele. «Cama vinte e dois. P. Bolund, catorze anos. Bebido por C. V.» Esse guardava-o para si. Leio o resto? São dezanove páginas.
ru: И вот это, его собственной рукой. «Койка двадцать два. П. Болунд, четырнадцать лет. Выпито: К. В.». Этого он оставлял себе. Читать дальше? Там девятнадцать страниц.
-> present

@present Venn
en: Lies, gossip and a stolen book. Look at her: a starving wick with a grudge. Will you snuff the Provost on the word of a thing that drowned a week ago?
fr: Des mensonges, des ragots et un livre volé. Regardez-la : une mèche affamée pleine de rancune. Allez-vous étouffer le prévôt sur la parole d'une chose qui s'est noyée il y a une semaine ?
pt: Mentiras, mexericos e um livro roubado. Olhem para ela: um pavio esfomeado e ressentido. Vão apagar o Preboste pela palavra de uma coisa que se afogou há uma semana?
ru: Ложь, сплетни и краденая книга. Посмотрите на неё: голодный фитиль с обидой. Вы погасите прево со слов существа, которое утонуло неделю назад?
-> maker_q

@maker_q Ysolde
en: One question first, from the second seat. Who made you, wick? Eight nights ago the Court asked, and you could not say. The Court will have the name now.
fr: Une question d'abord, du deuxième siège. Qui vous a faite, la mèche ? Il y a huit nuits, la Cour l'a demandé, et vous ne saviez pas. La Cour veut le nom, maintenant.
pt: Primeiro uma pergunta, da segunda cadeira. Quem te fez, pavio? Há oito noites o Tribunal perguntou, e não sabias dizer. Agora o Tribunal quer o nome.
ru: Сначала вопрос от второго кресла. Кто тебя создал, фитиль? Восемь ночей назад суд спрашивал, и ты не могла ответить. Теперь суд желает знать имя.
-> c_name_odile, c_shield_odile

@c_name_odile Player
en: "Odile Sarrow. She pulled me out of the water the Provost put me in."
fr: « Odile Sarrow. Elle m'a sortie de l'eau où le prévôt m'avait jetée. »
pt: «Odile Sarrow. Tirou-me da água onde o Preboste me meteu.»
ru: «Одиль Сэрроу. Она вытащила меня из воды, в которую меня бросил Прево».
-> name_odile

@c_shield_odile Player
en: "My maker is none of this Court's business tonight."
fr: « Mon créateur ne regarde pas la Cour, ce soir. »
pt: «Quem me fez não é assunto deste Tribunal esta noite.»
ru: «Мой создатель сегодня суда не касается».
-> shield_odile

@name_odile Ysolde
do: SetBoolVariable("OdileNamed", true)
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
en: Odile Sarrow. The seventh chair. So she has come to Court after all, in a borrowed girl. The Court notes the name. Go on.
fr: Odile Sarrow. Le septième fauteuil. Elle est donc venue à la Cour, finalement, dans une fille d'emprunt. La Cour prend note du nom. Continuez.
pt: Odile Sarrow. A sétima cadeira. Afinal sempre veio ao Tribunal, numa rapariga emprestada. O Tribunal regista o nome. Continua.
ru: Одиль Сэрроу. Седьмое кресло. Значит, она всё-таки пришла в суд — в чужой девушке. Суд принимает имя к сведению. Продолжай.
-> accuse_shutter, defence

@shield_odile Ysolde
en: Loyal to a maker who left you in a crypt. Very well. The Court notes the silence, and does not hold it against you. Tonight.
fr: Fidèle à un créateur qui vous a laissée dans une crypte. Soit. La Cour prend note du silence, et ne vous en tient pas rigueur. Ce soir.
pt: Leal a quem te fez e te deixou numa cripta. Muito bem. O Tribunal regista o silêncio, e não to leva a mal. Esta noite.
ru: Верна создателю, который бросил тебя в склепе. Что ж. Суд принимает молчание к сведению и не ставит его тебе в вину. Сегодня.
-> accuse_shutter, defence

@accuse_shutter Venn
if: Variable["NellKnows"] == true or Variable["WatchAlerted"] == true
en: And ask her about the Shutter. Ask who knows her face at Greywater Station. Ask who she told, through a window on Ashgarden Lane. She has opened more shutters in a week than the Open Flame in twenty years.
fr: Et interrogez-la sur le Volet. Demandez-lui qui connaît son visage à la gare de Greywater. Demandez-lui à qui elle a parlé, par une fenêtre de la ruelle d'Ashgarden. Elle a ouvert plus de volets en une semaine que la Flamme nue en vingt ans.
pt: E perguntem-lhe pela Persiana. Perguntem quem lhe conhece a cara na estação de Greywater. Perguntem a quem contou, por uma janela na travessa de Ashgarden. Abriu mais persianas numa semana do que a Chama Aberta em vinte anos.
ru: И спросите её о Ставнях. Спросите, кто знает её лицо на вокзале Грейуотер. Спросите, кому она рассказала через окно в Пепельном переулке. За неделю она открыла больше ставней, чем Открытое пламя за двадцать лет.
-> c_admit, c_deny

@c_admit Player
en: "Yes. My sister knows I'm alive, and an inspector suspects. Judge me for that too, after you've judged him."
fr: « Oui. Ma sœur sait que je suis en vie, et une inspectrice a des soupçons. Jugez-moi pour ça aussi, après l'avoir jugé, lui. »
pt: «Sim. A minha irmã sabe que estou viva, e uma inspetora desconfia. Julguem-me também por isso, depois de o julgarem a ele.»
ru: «Да. Моя сестра знает, что я жива, а одна инспекторша подозревает. Судите меня и за это — после того, как осудите его».
-> admit

@c_deny Player
en: "He's lying. Nobody knows anything."
fr: « Il ment. Personne ne sait rien. »
pt: «Ele está a mentir. Ninguém sabe nada.»
ru: «Он лжёт. Никто ничего не знает».
-> deny

@admit Ysolde
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
en: Noted, and honestly said. One sister and one inspector, against forty sleepers and the river. The Court can count. Go on.
fr: C'est noté, et dit avec franchise. Une sœur et une inspectrice, contre quarante dormeurs et le fleuve. La Cour sait compter. Continuez.
pt: Registado, e dito com franqueza. Uma irmã e uma inspetora, contra quarenta dormentes e o rio. O Tribunal sabe contar. Continua.
ru: Записано, и сказано честно. Одна сестра и одна инспекторша против сорока спящих и реки. Суд умеет считать. Продолжай.
-> defence

@deny Ysolde
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] - 1
en: The Court has its own eyes at Greywater, wick. Do not lie to it while you ask it to believe you.
fr: La Cour a ses propres yeux à Greywater, la mèche. Ne lui mentez pas au moment où vous lui demandez de vous croire.
pt: O Tribunal tem os seus próprios olhos em Greywater, pavio. Não lhe mintas enquanto lhe pedes que acredite em ti.
ru: У суда свои глаза на Грейуотер, фитиль. Не лги ему, когда просишь тебе поверить.
-> defence

@defence Narrator
en: Seven candles. Seven faces. Six of them have drunk from the Mercy House. All of them are waiting.
fr: Sept bougies. Sept visages. Six d'entre eux ont bu à la Maison de la Miséricorde. Tous attendent.
pt: Sete velas. Sete rostos. Seis deles beberam da Casa da Misericórdia. Todos esperam.
ru: Семь свечей. Семь лиц. Шестеро пили из Дома милосердия. Все ждут.
-> c_letters, c_calm, c_watch, c_slip, c_savage, c_oath, c_kneel

@c_letters Player
if: Variable["EvidenceLetters"] == true or Variable["EvidenceLedger"] == true
max: 4
en: Lay the letters and the ledger before the seven candles, one by one, and read out the names.
fr: Poser les lettres et le registre devant les sept bougies, un à un, et lire les noms à voix haute.
pt: Pôr as cartas e o livro diante das sete velas, um a um, e ler os nomes em voz alta.
ru: Положить письма и книгу перед семью свечами, одно за другим, и зачитать имена.
-> letters_read

@c_calm Player
max: 3
en: "Ask Ilvar. Ask the clerk. Ask the forty sleepers on Tallow Row. I drowned, Provost. I didn't die."
fr: « Demandez à Ilvar. Demandez à la greffière. Demandez aux quarante dormeurs de Tallow Row. Je me suis noyée, prévôt. Je ne suis pas morte. »
pt: «Pergunte ao Ilvar. Pergunte à escrivã. Pergunte aos quarenta dormentes de Tallow Row. Afoguei-me, Preboste. Não morri.»
ru: «Спросите Ильвара. Спросите писаря. Спросите сорок спящих с Сального ряда. Я утонула, прево. Но я не умерла».
-> calm

@c_watch Player
if: IsQuestCompleted("SQ5") and Variable["WatchAlerted"] == false
max: 4
en: "The Lantern Watch already has forty-one names from Tallow Row. Snuff me, and they get one more, and the Shutter with it."
fr: « Le Guet des Lanternes a déjà quarante et un noms de Tallow Row. Éteignez-moi, et il en aura un de plus, et le Volet avec. »
pt: «A Guarda das Lanternas já tem quarenta e um nomes de Tallow Row. Apaguem-me, e fica com mais um, e com a Persiana também.»
ru: «У Фонарного дозора уже сорок одно имя с Сального ряда. Погасите меня — и у них будет ещё одно, а с ним и Ставни».
-> watch_threat

@c_slip Player
if: PlayerHasAbility("Whisperdrift")
discipline: yes
en: Whisperdrift: while they argue, become the candle smoke, and leave.
fr: Dérive du murmure : pendant qu'ils se disputent, devenir la fumée des bougies, et partir.
pt: Deriva do sussurro: enquanto eles discutem, tornar-te fumo de vela e sair.
ru: Шёпот тумана: пока они спорят, стать свечным дымом и уйти.
-> run

@c_savage Player
min: 4
en: The Ache is screaming. He is right there, across the table. Go for his throat.
fr: Le Manque hurle. Il est juste là, de l'autre côté de la table. Lui sauter à la gorge.
pt: A Ânsia está aos gritos. Ele está mesmo ali, do outro lado da mesa. Saltar-lhe à garganta.
ru: Жажда вопит. Он прямо здесь, по ту сторону стола. Вцепиться ему в горло.
-> savage

@c_oath Player
if: PlayerIs("Eskel") and Variable["LoyaltyArvexCompanion"] >= 1
discipline: yes
en: Oathbinding: "Swear, Provost, before the seven, that you never drank from the Mercy House."
fr: Scelle-serment : « Jurez, prévôt, devant les sept, que vous n'avez jamais bu à la Maison de la Miséricorde. »
pt: Selar juramento: «Jura, Preboste, diante dos sete, que nunca bebeste da Casa da Misericórdia.»
ru: Скрепа клятвы: «Поклянитесь, прево, перед семерыми, что никогда не пили из Дома милосердия».
-> oath

@calm Narrator
en: The Court is silent. Then Ysolde Marr says: "The keeper has spoken. The clerk has spoken. Sleepers do not lie, Caddoc; they have not the strength."
fr: La Cour se tait. Puis Ysolde Marr dit : « Le gardien a parlé. La greffière a parlé. Les dormeurs ne mentent pas, Caddoc ; ils n'en ont pas la force. »
pt: O Tribunal fica em silêncio. Depois Ysolde Marr diz: «O guardião falou. A escrivã falou. Os dormentes não mentem, Caddoc; não têm força para isso.»
ru: Суд молчит. Потом Изольда Марр говорит: «Опекун сказал своё. Писарь сказала своё. Спящие не лгут, Каддок: у них нет на это сил».
-> calm_bram

@calm_bram Narrator
en: At the back of the hall a porter in a Mercy House cap stands up, shaking, and says, "It's true, what she says. I rowed the barge. I rowed it." Then he sits down again, very fast, as if the floor might stop holding him.
fr: Au fond de la salle, un portier coiffé de la casquette de la Maison de la Miséricorde se lève, tremblant, et dit : « C'est vrai, ce qu'elle dit. Je ramais sur la péniche. C'est moi qui ramais. » Puis il se rassoit, très vite, comme si le sol risquait de céder sous lui.
pt: Ao fundo da sala, um porteiro com o boné da Casa da Misericórdia levanta-se, a tremer, e diz: «É verdade, o que ela diz. Eu remava na barcaça. Era eu que remava.» Depois volta a sentar-se, muito depressa, como se o chão pudesse deixar de o aguentar.
ru: В глубине зала встаёт дрожащий привратник в фуражке Дома милосердия и говорит: «Это правда, что она говорит. Я грёб на той барже. Я грёб». Потом очень быстро садится, будто пол может перестать его держать.
-> verdict_kept

@oath Venn
en: I... swear... Ah. Ah, that is cold. Take it off me. Take it off!
fr: Je... jure... Ah. Ah, que c'est froid. Enlevez-moi ça. Enlevez-le !
pt: Eu... juro... Ah. Ah, que frio. Tirem-me isto. Tirem-mo!
ru: Я... клянусь... А. А-а, как холодно. Снимите это с меня. Снимите!
-> verdict_kept

@letters_read Narrator
en: You read the names. It takes an hour. Nobody stops you. By the ninth, one of the twins in black has covered his face; by the twentieth, the old man in the fourth chair is awake and listening.
fr: Vous lisez les noms. Cela prend une heure. Personne ne vous interrompt. Au neuvième, l'un des jumeaux en noir s'est caché le visage ; au vingtième, le vieillard du quatrième fauteuil est réveillé et écoute.
pt: Lês os nomes. Demora uma hora. Ninguém te interrompe. Ao nono, um dos gémeos de preto tapou a cara; ao vigésimo, o velho da quarta cadeira está acordado e a ouvir.
ru: Ты читаешь имена. Это занимает час. Никто тебя не останавливает. На девятом один из близнецов в чёрном закрывает лицо руками; на двадцатом старик в четвёртом кресле уже не спит и слушает.

@letters_old Narrator
en: "I drank," the old man says, when you have finished. "We all drank. He poured and we drank and we did not ask. Get on with it, Ysolde. I should like to go out with a clean account, at least."
fr: « J'ai bu, dit le vieillard quand vous avez fini. Nous avons tous bu. Il versait, nous buvions, et nous ne posions pas de questions. Finissons-en, Ysolde. J'aimerais au moins m'éteindre avec des comptes propres. »
pt: «Eu bebi», diz o velho, quando acabas. «Bebemos todos. Ele servia, nós bebíamos e não perguntávamos. Despacha-te, Ysolde. Gostava ao menos de me apagar com as contas limpas.»
ru: «Я пил, — говорит старик, когда ты заканчиваешь. — Мы все пили. Он наливал, мы пили и не спрашивали. Кончай с этим, Изольда. Я хотел бы уйти хотя бы с чистым счётом».
-> verdict_kept

@watch_threat Narrator
do: Variable["Roll"] = math.random(1, 100)
en: Silence in the hall. Six Chandlers look at one another. The seventh, in grey, looks only at you, the way one looks at a card that has just been laid face up.
fr: Silence dans la salle. Six Chandeliers se regardent. Le septième, en gris, ne regarde que vous, comme on regarde une carte qu'on vient de retourner.
pt: Silêncio na sala. Seis cerieiros entreolham-se. A sétima, de cinzento, só olha para ti, como quem olha para uma carta que acabou de ser virada.
ru: Тишина в зале. Шестеро Свечников переглядываются. Седьмая, в сером, смотрит только на тебя — так смотрят на карту, которую только что открыли.
-> watch_win, watch_lose

@watch_win Ysolde
if: Variable["Roll"] > 45 or Variable["CourtSponsor"] == true
en: A threat. And a true one, which is rarer. The Court can count, Caddoc, and the sum is this: your cup costs more than it is worth.
fr: Une menace. Et une vraie, ce qui est plus rare. La Cour sait compter, Caddoc, et voici le total : votre coupe coûte plus qu'elle ne vaut.
pt: Uma ameaça. E verdadeira, o que é mais raro. O Tribunal sabe contar, Caddoc, e a soma é esta: a tua taça custa mais do que vale.
ru: Угроза. И правдивая, что встречается реже. Суд умеет считать, Каддок, и итог таков: твоя чаша обходится дороже, чем стоит.
-> verdict_kept

@watch_lose Venn
en: You hear her? She threatens the Shutter itself, before the seven. Whatever I have done, I have never done that. Snuff her, and let us have some quiet.
fr: Vous l'entendez ? Elle menace le Volet lui-même, devant les sept. Quoi que j'aie fait, je n'ai jamais fait cela. Éteignez-la, et qu'on ait un peu de calme.
pt: Estão a ouvi-la? Ameaça a própria Persiana, diante dos sete. Faça eu o que tiver feito, isso nunca fiz. Apaguem-na, e tenhamos um pouco de sossego.
ru: Слышите? Она угрожает самим Ставням — перед семерыми. Что бы я ни делал, такого я не делал никогда. Погасите её, и давайте наконец помолчим.
-> snuffed

@savage Narrator
do: Variable["PlayerHunger"] = 0
event: sfx:SFX_Feed_01
en: You are across the table before anyone can move. His light is old and thick and tastes of a thousand sleepers. When the Chandlers pull you off him, the Provost is a husk, and you are no longer a wick. You are a murderer in the Candle Court.
fr: Vous avez franchi la table avant que quiconque puisse bouger. Sa lueur est vieille, épaisse, et elle a le goût de mille dormeurs. Quand les chandeliers vous arrachent à lui, le prévôt n'est plus qu'une enveloppe, et vous n'êtes plus une mèche. Vous êtes une meurtrière dans la Cour des Chandelles.
pt: Estás do outro lado da mesa antes que alguém se mexa. O lume dele é velho e espesso e sabe a mil dormentes. Quando os cerieiros te arrancam dele, o Preboste é uma casca vazia, e tu já não és um pavio. És uma assassina no Tribunal das Velas.
ru: Ты перелетаешь через стол прежде, чем кто-либо успевает шевельнуться. Его свет старый, густой, со вкусом тысячи спящих. Когда свечники отрывают тебя от него, от прево остаётся оболочка, а ты больше не фитиль. Ты убийца в Свечном суде.

@savage2 Ysolde
en: He deserved it. The law does not care. Snuff her, and write that she was right.
fr: Il l'avait mérité. La loi s'en moque. Étouffez-la, et écrivez qu'elle avait raison.
pt: Ele merecia. A lei não quer saber. Apaguem-na, e escrevam que ela tinha razão.
ru: Он это заслужил. Закону всё равно. Погасите её и запишите, что она была права.
-> snuffed

@verdict_kept Ysolde
event: sfx:SFX_Snuff_01
en: Caddoc Venn. The Court has seen your accounts. Six candles have gone out in shame tonight; yours goes out for ever. [[lastsnuff|The last snuff]].
fr: Caddoc Venn. La Cour a vu vos comptes. Six bougies se sont éteintes de honte ce soir ; la vôtre s'éteint pour toujours. [[lastsnuff|Le dernier souffle]].
pt: Caddoc Venn. O Tribunal viu as tuas contas. Seis velas apagaram-se de vergonha esta noite; a tua apaga-se para sempre. [[lastsnuff|O último sopro]].
ru: Каддок Венн. Суд видел твои счета. Шесть свечей погасли сегодня от стыда; твоя гаснет навсегда. [[lastsnuff|Последнее гашение]].

@verdict_six Ysolde
en: As for the six who drank: each of you will take one sleeper into your own house, and keep them warm, and fed, and awake, until they are well. If one of them dies, so do you. The Court will be counting.
fr: Quant aux six qui ont bu : chacun de vous prendra un dormeur dans sa propre maison, et le gardera au chaud, nourri et éveillé, jusqu'à ce qu'il soit guéri. Si l'un d'eux meurt, vous mourrez aussi. La Cour comptera.
pt: Quanto aos seis que beberam: cada um de vós vai levar um adormecido para a sua própria casa e mantê-lo quente, alimentado e acordado até ficar bom. Se algum deles morrer, morrem também. O Tribunal vai estar a contar.
ru: Что до шестерых, кто пил: каждый из вас возьмёт одного спящего к себе в дом и будет держать его в тепле, сытости и бодрствовании, пока он не поправится. Если кто-то из них умрёт — умрёте и вы. Суд будет считать.

@venn_last Venn
en: Twenty years of peace, and you trade it for forty sleepers. You will see what this city is like when everyone hunts again, child. You will wish you had drunk from my cup.
fr: Vingt ans de paix, et vous les échangez contre quarante dormeurs. Vous verrez à quoi ressemble cette ville quand tout le monde se remettra à chasser, mon enfant. Vous regretterez de ne pas avoir bu à ma coupe.
pt: Vinte anos de paz, e trocas isso por quarenta dormentes. Vais ver como é esta cidade quando toda a gente voltar a caçar, minha filha. Vais desejar ter bebido do meu copo.
ru: Двадцать лет мира — и ты меняешь их на сорок спящих. Ты ещё увидишь, каким станет этот город, когда все снова начнут охотиться, дитя. Ты пожалеешь, что не пила из моей чаши.
-> c_v_answer, c_v_silent, c_v_cup

@c_v_answer Player
en: "Then I'll hunt carefully. I had a good teacher in what not to do."
fr: « Alors je chasserai avec prudence. J'ai eu un bon professeur de ce qu'il ne faut pas faire. »
pt: «Então vou caçar com cuidado. Tive um bom professor do que não se deve fazer.»
ru: «Тогда я буду охотиться осторожно. У меня был хороший учитель того, как не надо».
-> v_answer

@c_v_silent Player
en: Say nothing. Watch the candle.
fr: Ne rien dire. Regarder la bougie.
pt: Não dizer nada. Olhar para a vela.
ru: Промолчать. Смотреть на свечу.
-> v_silent

@v_answer Venn
en: A good teacher. Yes. I was, you know. Ask Mirel. Ask Ilvar. Everything they know about keeping accounts, they learned at my table.
fr: Un bon professeur. Oui. Je l'étais, vous savez. Demandez à Mirel. Demandez à Ilvar. Tout ce qu'ils savent de la tenue des comptes, ils l'ont appris à ma table.
pt: Um bom professor. Sim. Fui, sabes. Pergunta à Mirel. Pergunta ao Ilvar. Tudo o que sabem sobre fazer contas aprenderam-no à minha mesa.
ru: Хороший учитель. Да. Я им был, знаешь ли. Спроси Мирель. Спроси Ильвара. Всё, что они знают о ведении счетов, они узнали за моим столом.
-> kept_sponsor

@v_silent Narrator
en: The candle in front of him gutters, leans, and goes out. Nobody in the hall moves to light it again.
fr: La bougie devant lui vacille, penche, et s'éteint. Personne dans la salle ne fait un geste pour la rallumer.
pt: A vela à frente dele tremeluz, inclina-se e apaga-se. Ninguém na sala se mexe para a voltar a acender.
ru: Свеча перед ним мигает, клонится и гаснет. Никто в зале не шевелится, чтобы зажечь её снова.
-> kept_sponsor

@c_v_cup Player
en: Take the cup from his taper's tray, and pour it out on the floor in front of him.
fr: Prendre la coupe sur le plateau de son serviteur, et la vider sur le sol devant lui.
pt: Tirar a taça do tabuleiro do servo dele e despejá-la no chão, à frente dele.
ru: Взять чашу с подноса его слуги и вылить на пол у него перед глазами.
-> v_cup

@v_cup Narrator
en: It runs between the flagstones, warm and red and wasted. Three of the Chandlers flinch. The Provost watches it go with an expression you have not seen on him before: grief.
fr: Elle coule entre les dalles, tiède, rouge, perdue. Trois des Chandeliers tressaillent. Le prévôt la regarde s'écouler avec une expression que vous ne lui connaissiez pas : le chagrin.
pt: Escorre entre as lajes, morna e vermelha e desperdiçada. Três dos cerieiros estremecem. O Preboste vê-a escorrer com uma expressão que nunca lhe tinhas visto: desgosto.
ru: Она растекается между плитами, тёплая, красная, пропавшая зря. Трое Свечников вздрагивают. Прево смотрит ей вслед с выражением, которого ты у него прежде не видела: с горем.
-> kept_sponsor

@kept_sponsor Ysolde
event: music:Music_Credits
en: As for the wick, {name}: I sponsor her. The ward of the Saltlock is hers, and with it the Mercy House, which will be a clinic again, and nothing else.
fr: Quant à la mèche, {name} : je la parraine. Le domaine de l'Écluse du Sel est à elle, et avec lui la Maison de la Miséricorde, qui redeviendra un dispensaire, et rien d'autre.
pt: Quanto ao pavio, {name}: apadrinho-o eu. O couto da Eclusa do Sal é dela, e com ele a Casa da Misericórdia, que voltará a ser uma clínica, e mais nada.
ru: Что до фитиля, {name}, — я её поручитель. Угодье Соляного шлюза отныне её, а с ним и Дом милосердия, который снова станет лечебницей, и ничем иным.
-> kept_ilvar, ke_ilvar_gone, kept_mirel, ke_mirel_gone, ke_jorra

@kept_ilvar Ilvar
if: Variable["LoyaltyArvexCompanion"] >= 2
en: Paid in full. I have never written that about myself. Come, Warden of the Saltlock. Your ward needs a clerk, and I know one.
fr: Payé intégralement. Je n'avais jamais écrit ça à mon sujet. Venez, gardienne de l'Écluse du Sel. Votre domaine a besoin d'une éclusière, et j'en connais une.
pt: Pago na totalidade. Nunca tinha escrito isto sobre mim. Vem, guardiã da Eclusa do Sal. O teu couto precisa de uma escriturária, e eu conheço uma.
ru: Уплачено сполна. Никогда прежде не писал такого о себе. Идём, хранительница Соляного шлюза. Твоему угодью нужна конторщица, и я знаю одну.
-> kept_mirel, ke_mirel_gone, ke_jorra

@ke_ilvar_gone Narrator
if: Variable["LoyaltyArvexCompanion"] <= -2
en: Ilvar is not in the hall. The keeper's desk is bare; his grey ledgers have been boxed and sent to the Chandlery stores. Someone says he took a night train from Greywater. Nobody knows where it went.
fr: Ilvar n'est pas dans la salle. Le bureau du gardien est vide ; ses registres gris ont été mis en caisse et envoyés aux réserves de la Chandellerie. On dit qu'il a pris un train de nuit à Greywater. Personne ne sait pour où.
pt: O Ilvar não está na sala. A secretária do guardião está vazia; os livros cinzentos dele foram encaixotados e mandados para as reservas da Velaria. Dizem que apanhou um comboio noturno em Greywater. Ninguém sabe para onde.
ru: Ильвара в зале нет. Стол хранителя пуст; его серые гроссбухи упаковали и отправили на склад Свечной палаты. Говорят, он уехал ночным поездом с Грейуотера. Куда — никто не знает.
-> kept_mirel, ke_mirel_gone, ke_jorra

@kept_mirel Mirel
if: Variable["LoyaltyCirrenCompanion"] >= 2
en: I'm nobody's daughter now. It's very quiet. I think I shall like it. Will you need someone to keep honest books, out at the lock?
fr: Je ne suis plus la fille de personne. C'est très calme. Je crois que ça va me plaire. Vous aurez besoin de quelqu'un pour tenir des comptes honnêtes, là-bas, à l'écluse ?
pt: Já não sou filha de ninguém. É muito sossegado. Acho que vou gostar. Vais precisar de alguém para fazer contas honestas, lá na eclusa?
ru: Теперь я ничья дочь. Очень тихо. Думаю, мне понравится. Тебе не понадобится кто-нибудь, чтобы вести честные книги там, у шлюза?
-> ke_jorra

@ke_mirel_gone Narrator
if: Variable["LoyaltyCirrenCompanion"] <= -2
en: The clerk's desk has a new clerk by the next night. Mirel asked to be sent to the archive at Greywater, where the files are old and nobody reads them. She did not say goodbye, and she spelled your name right in the record.
fr: Dès la nuit suivante, le bureau du greffe a une nouvelle greffière. Mirel a demandé à être envoyée aux archives de Greywater, où les dossiers sont vieux et où personne ne les lit. Elle n'a pas dit au revoir, et elle a bien orthographié votre nom au procès-verbal.
pt: Na noite seguinte, a secretária do escrivão já tem outra escrivã. A Mirel pediu para ir para o arquivo de Greywater, onde os processos são velhos e ninguém os lê. Não se despediu, e escreveu o teu nome sem erros no registo.
ru: Уже на следующую ночь за писарским столом сидит новый писарь. Мирель попросилась в архив на Грейуотере, где дела старые и их никто не читает. Она не попрощалась, а твоё имя в протоколе написала без единой ошибки.
-> ke_jorra

@ke_jorra -
-> ke_jorra_y, ke_jorra_n

@ke_jorra_y Narrator
if: Variable["PimFreed"] == true
en: Jorra and Pim run the Heron up and down the coast now: medicine one way, gossip the other.
fr: Jorra et Pim font désormais courir le Héron le long de la côte : des médicaments à l'aller, des ragots au retour.
pt: A Jorra e o Pim andam agora com a Garça costa acima e costa abaixo: remédios para um lado, mexericos para o outro.
ru: Теперь Йорра и Пим гоняют «Цаплю» вдоль побережья: в одну сторону лекарства, в другую — сплетни.
-> ke_lumo

@ke_jorra_n Narrator
en: Jorra still slows the Heron every night below the Mercy House laundry. The sleepers are waking now, one by one, and she looks for a freckled face.
fr: Chaque nuit, Jorra ralentit encore le Héron sous la buanderie de la Maison de la Miséricorde. Les dormeurs se réveillent un à un, et elle cherche un visage taché de rousseur.
pt: Todas as noites a Jorra ainda abranda a Garça por baixo da lavandaria da Casa da Misericórdia. Os dormentes estão a acordar, um a um, e ela procura uma cara com sardas.
ru: Каждую ночь Йорра всё ещё сбавляет ход «Цапли» под прачечной Дома милосердия. Спящие теперь просыпаются один за другим, и она ищет веснушчатое лицо.
-> ke_lumo

@ke_lumo -
-> ke_lumo_taper, ke_lumo_y, ke_lumo_n

@ke_lumo_taper Narrator
if: Variable["LumoTaper"] == true
en: Lumo keeps your lanes and your door, and ages a year for every ten of the city's. Some nights he asks whether you are sorry you gave him the drops. You tell him the truth, which changes from night to night.
fr: Lumo garde vos ruelles et votre porte, et vieillit d'un an quand la ville en prend dix. Certaines nuits, il vous demande si vous regrettez de lui avoir donné les gouttes. Vous lui dites la vérité, qui change d'une nuit à l'autre.
pt: O Lumo guarda as tuas ruas e a tua porta, e envelhece um ano por cada dez da cidade. Há noites em que te pergunta se te arrependes de lhe ter dado as gotas. Dizes-lhe a verdade, que muda de noite para noite.
ru: Лумо стережёт твои переулки и твою дверь и стареет на год, пока город стареет на десять. Иногда по ночам он спрашивает, не жалеешь ли ты, что дала ему те капли. Ты говоришь ему правду, а она каждую ночь разная.
-> ke_nell

@ke_lumo_y Narrator
if: Variable["LoyaltyDovaneCompanion"] >= 1
en: Lumo lights the lanes of your ward. He finished his song; the last verse still doesn't rhyme, and the whole Saltmarket sings it anyway.
fr: Lumo allume les rues de votre domaine. Il a fini sa chanson ; le dernier couplet ne rime toujours pas, et tout le marché au sel la chante quand même.
pt: O Lumo acende as ruas do teu couto. Acabou a canção; a última estrofe continua a não rimar, e o Mercado do Sal inteiro canta-a na mesma.
ru: Лумо зажигает фонари на улицах твоего угодья. Он дописал песню; последний куплет так и не рифмуется, а её всё равно поёт весь Соляной рынок.
-> ke_nell

@ke_lumo_n Narrator
en: The lamplighter on Netmenders' Lane never looks at you again. His lamps are always lit on time.
fr: L'allumeur de la rue des Ravaudeurs ne vous regarde plus jamais. Ses réverbères sont toujours allumés à l'heure.
pt: O acendedor da Rua dos Remendeiros nunca mais olha para ti. Os candeeiros dele estão sempre acesos a horas.
ru: Фонарщик с Сетевязального переулка больше никогда на тебя не смотрит. Его фонари всегда зажигаются вовремя.
-> ke_nell

@ke_nell -
-> ke_nell_y, ke_nell_n

@ke_nell_y Narrator
if: Variable["NellKnows"] == true
en: On Sundays you sit on the far side of Nell's window, and she tells you the price of everything, and neither of you mentions the river.
fr: Le dimanche, vous vous asseyez de l'autre côté de la fenêtre de Nell ; elle vous dit le prix de toute chose, et aucune de vous deux ne parle du fleuve.
pt: Aos domingos sentas-te do lado de fora da janela da Nell, e ela diz-te o preço de tudo, e nenhuma das duas fala do rio.
ru: По воскресеньям ты сидишь по ту сторону окна Нелл, она рассказывает тебе, почём теперь всё на свете, и ни одна из вас не вспоминает реку.
-> ke_odile

@ke_nell_n Narrator
en: A candle still burns in the Varo window on Ashgarden Lane. One of these nights you will knock.
fr: Une bougie brûle toujours à la fenêtre des Varo, ruelle d'Ashgarden. Une de ces nuits, vous frapperez.
pt: Continua a arder uma vela na janela dos Varo, na travessa de Ashgarden. Uma destas noites vais bater.
ru: В окне Варо на Пепельном переулке всё ещё горит свеча. Однажды ночью ты постучишь.
-> ke_odile

@ke_odile -
-> ke_odile_named, ke_odile_y, ke_odile_n

@ke_odile_named Narrator
if: Variable["OdileAlive"] == true and Variable["OdileNamed"] == true
en: The Court sends nobody south after Odile Sarrow; Ysolde sees to that. But Chandlers have long memories. In spring a letter comes with no return address, a drawing of the sun, and one word underneath: "Careful."
fr: La Cour n'envoie personne vers le sud sur les traces d'Odile Sarrow ; Ysolde y veille. Mais les Chandeliers ont la mémoire longue. Au printemps arrive une lettre sans adresse d'expéditeur, un dessin du soleil, et un seul mot dessous : « Prudence. »
pt: O Tribunal não manda ninguém para sul atrás de Odile Sarrow; a Ysolde trata disso. Mas os cerieiros têm memória comprida. Na primavera chega uma carta sem remetente, um desenho do sol e uma só palavra por baixo: «Cuidado.»
ru: Суд никого не посылает на юг по следу Одиль Сэрроу; об этом заботится Изольда. Но у Свечников долгая память. Весной приходит письмо без обратного адреса: рисунок солнца и под ним одно слово: «Осторожно».
-> ke_more

@ke_odile_y Narrator
if: Variable["OdileAlive"] == true
en: In spring a letter comes from a port in the south. It is unsigned, and it holds nothing but a drawing of the sun.
fr: Au printemps, une lettre arrive d'un port du sud. Elle n'est pas signée, et ne contient qu'un dessin du soleil.
pt: Na primavera chega uma carta de um porto do sul. Não vem assinada, e só traz um desenho do sol.
ru: Весной приходит письмо из южного порта. Без подписи, и в нём нет ничего, кроме рисунка солнца.
-> ke_more

@ke_odile_n Narrator
en: Nobody lights a candle for Odile Sarrow. So you do, every night, in the clerk's hut.
fr: Personne n'allume de bougie pour Odile Sarrow. Alors c'est vous qui le faites, chaque nuit, dans la cabane de l'écluse.
pt: Ninguém acende uma vela pela Odile Sarrow. Por isso acendes tu, todas as noites, na casota da eclusa.
ru: Никто не зажигает свечу по Одили Сэрроу. Поэтому это делаешь ты — каждую ночь, в будке конторщика.
-> ke_more

@ke_more -
-> ke_quill_y, ke_tarrow

@ke_quill_y Narrator
if: IsQuestCompleted("SQ5")
en: Inspector Quill closes forty-one files in a single week and is promoted to a desk she hates. On Thursdays a cab stops by the Saltlock hut, and she asks you, very politely, about the weather.
fr: L'inspectrice Quill boucle quarante et un dossiers en une seule semaine et se voit promue à un bureau qu'elle déteste. Le jeudi, un fiacre s'arrête près de la cabane de l'Écluse du Sel, et elle vous demande, très poliment, quel temps il fait.
pt: A inspetora Quill fecha quarenta e um processos numa só semana e é promovida para uma secretária que detesta. Às quintas-feiras um fiacre para junto à cabana da Eclusa do Sal, e ela pergunta-te, muito educadamente, pelo tempo.
ru: Инспектор Квилл закрывает сорок одно дело за одну неделю и получает повышение — кабинетную должность, которую терпеть не может. По четвергам у будки Соляного шлюза останавливается извозчик, и она очень вежливо спрашивает тебя о погоде.
-> ke_tarrow

@ke_tarrow -
-> ke_tarrow_y, ke_aubrine

@ke_tarrow_y Narrator
if: Variable["TarrowSpared"] == true
en: Amos Tarrow casts a bell for the Saltlock, small and clear, and will not take a penny for it. It rings at 02:10 every night, and nobody but you knows why.
fr: Amos Tarrow coule une cloche pour l'Écluse du Sel, petite et claire, et refuse d'être payé. Elle sonne chaque nuit à 2 h 10, et personne d'autre que vous ne sait pourquoi.
pt: Amos Tarrow funde um sino para a Eclusa do Sal, pequeno e límpido, e não aceita um tostão por ele. Toca às 02h10 todas as noites, e ninguém além de ti sabe porquê.
ru: Амос Тэрроу отливает для Соляного шлюза колокол, маленький и звонкий, и не берёт за него ни гроша. Он звонит каждую ночь в 02:10, и никто, кроме тебя, не знает почему.
-> ke_aubrine

@ke_aubrine Narrator
en: Sister Aubrine stays on at the clinic, under Ysolde's eye and without her laudanum. She sits with each sleeper as they wake, and asks them to forgive her. Some of them do.
fr: Sœur Aubrine reste à la clinique, sous l'œil d'Ysolde et sans son laudanum. Elle s'assoit près de chaque dormeur à son réveil, et lui demande pardon. Certains pardonnent.
pt: A Irmã Aubrine fica na clínica, sob o olhar da Ysolde e sem o seu láudano. Senta-se junto de cada adormecido quando acorda e pede-lhe perdão. Alguns perdoam.
ru: Сестра Обрина остаётся в лечебнице — под присмотром Изольды и без своего лаудана. Она сидит у каждого спящего, когда тот просыпается, и просит прощения. Некоторые прощают.
-> ke_ysolde

@ke_ysolde Narrator
en: Ysolde Marr takes the first chair, and will let nobody sit in the seventh. It is waiting, she tells anyone who asks, for someone who reads.
fr: Ysolde Marr prend le premier fauteuil, et ne laisse personne s'asseoir dans le septième. Il attend, répond-elle à qui le demande, quelqu'un qui sait lire.
pt: Ysolde Marr fica com a primeira cadeira e não deixa ninguém sentar-se na sétima. Está à espera, diz a quem pergunta, de alguém que leia.
ru: Изольда Марр занимает первое кресло и никому не позволяет садиться в седьмое. Оно ждёт, отвечает она всем, кто спрашивает, того, кто умеет читать.
-> kept_end

@kept_end Narrator
bg: 6
pp: 0
event: end:good
en: The next night you sit in the clerk's hut at the Saltlock with a new log, and write the date, and the weather, and "all quiet". The Shutter holds. For the first time in twenty years, it holds over nothing rotten.
fr: La nuit suivante, vous vous asseyez dans la cabane de l'Écluse du Sel devant un registre neuf, et vous écrivez la date, le temps qu'il fait, et « rien à signaler ». Le Volet tient. Pour la première fois depuis vingt ans, il ne cache rien de pourri.
pt: Na noite seguinte sentas-te na casota da Eclusa do Sal com um registo novo e escreves a data, o tempo e «tudo calmo». A Persiana aguenta. Pela primeira vez em vinte anos, não esconde nada de podre.
ru: Следующей ночью ты сидишь в будке Соляного шлюза над новым журналом и пишешь дату, погоду и «всё спокойно». Ставни держатся. Впервые за двадцать лет за ними не прячется гниль.
-> end

# ---- The last snuff --------------------------------------------------------------------

@snuffed Narrator
bg: 3
pp: 2
event: sfx:SFX_Snuff_01
en: Someone pinches out the eighth candle. It does not hurt. It is like the water, only quieter.
fr: Quelqu'un pince la mèche de la huitième bougie. Ça ne fait pas mal. C'est comme l'eau, en plus silencieux.
pt: Alguém apaga a oitava vela com os dedos. Não dói. É como a água, só que mais silencioso.
ru: Кто-то гасит пальцами восьмую свечу. Не больно. Как вода, только тише.
-> snuffed_ilvar, snuffed_ysolde, snuffed_mirel, snuffed2

@snuffed_ilvar Ilvar
if: Variable["LoyaltyArvexCompanion"] >= 1
en: I am sorry, wick. I kept count. You were worth more than this.
fr: Je suis désolé, la mèche. J'ai tenu le compte. Vous valiez plus que ça.
pt: Lamento, pavio. Fiz as contas. Valias mais do que isto.
ru: Прости, фитиль. Я вёл счёт. Ты стоила большего.
-> snuffed_ysolde, snuffed_mirel, snuffed2

@snuffed_ysolde Narrator
if: Variable["CourtSponsor"] == true
en: Ysolde Marr does not look away. It is the only courtesy she has left to give, and she gives all of it.
fr: Ysolde Marr ne détourne pas les yeux. C'est la seule courtoisie qu'il lui reste à offrir, et elle l'offre tout entière.
pt: Ysolde Marr não desvia o olhar. É a única cortesia que ainda tem para dar, e dá-a toda.
ru: Изольда Марр не отводит взгляда. Это единственная учтивость, которая ей осталась, и она отдаёт её целиком.
-> snuffed_mirel, snuffed2

@snuffed_mirel Narrator
if: Variable["LoyaltyCirrenCompanion"] >= 1
en: At the clerk's desk, Mirel writes one more line in the record, very neatly. Then she puts down the pen, and does not pick it up again.
fr: Au bureau du greffe, Mirel écrit une dernière ligne au procès-verbal, très soigneusement. Puis elle pose la plume, et ne la reprend plus.
pt: Na secretária do escrivão, a Mirel escreve mais uma linha no registo, com muito cuidado. Depois pousa a caneta, e não volta a pegar nela.
ru: За писарским столом Мирель очень аккуратно вписывает в протокол ещё одну строку. Потом кладёт перо и больше его не берёт.
-> snuffed2

@snuffed2 Narrator
event: gameover
en: The last snuff.
fr: Le dernier souffle.
pt: O último sopro.
ru: Последнее гашение.
-> end

@dawn_death Narrator
bg: 12
pp: 3
event: gameover
en: The sun comes up over the Saltmarket, pink, then gold. You see all of it.
fr: Le soleil se lève sur le marché au sel, rose, puis doré. Vous le voyez tout entier.
pt: O sol nasce sobre o Mercado do Sal, cor-de-rosa, depois dourado. Vês tudo.
ru: Над Соляным рынком встаёт солнце, сначала розовое, потом золотое. Ты видишь его целиком.
-> end
