conversation LQ1
# Loyalty, Ilvar. His own debt to Venn: he must snuff a wick on the eighth night.

@cellar Narrator
bg: 2
event: music:Music_Tender
en: Ilvar's cellar. He has opened a ledger older than the others, bound in grey leather, and left it where you will see it.
fr: La cave d'Ilvar. Il a ouvert un registre plus vieux que les autres, relié de cuir gris, et l'a laissé là où vous le verriez.
pt: A cave de Ilvar. Ele abriu um livro mais velho do que os outros, encadernado em couro cinzento, e deixou-o onde o irias ver.
ru: Подвал Ильвара. Он открыл гроссбух старше остальных, в переплёте из серой кожи, и оставил его там, где ты его увидишь.

@ilvar Ilvar
en: Forty years ago Venn paid my maker's debts, and I became his. The terms are simple. I collect what he is owed, and when he tells me to snuff a wick, I do it.
fr: Il y a quarante ans, Venn a payé les dettes de mon créateur, et je suis devenu la sienne. Les termes sont simples. Je recouvre ce qu'on lui doit, et quand il me dit d'étouffer une mèche, je le fais.
pt: Há quarenta anos o Venn pagou as dívidas do meu criador, e eu passei a ser dele. Os termos são simples. Cobro o que lhe devem, e quando ele me manda apagar um pavio, eu apago.
ru: Сорок лет назад Венн оплатил долги моего создателя, и я стал его должником. Условия просты. Я взыскиваю то, что ему причитается, а когда он велит погасить фитиль — гашу.

@ilvar2 Ilvar
en: He has already told me. Whatever the Court says on the eighth night, you are to be put out. I thought you should hear it from me, not from the dark.
fr: Il me l'a déjà dit. Quoi que dise la Cour la huitième nuit, vous devez être éteinte. J'ai pensé que vous deviez l'apprendre de moi, et non de l'obscurité.
pt: Ele já me disse. Diga o Tribunal o que disser na oitava noite, tu és para apagar. Achei que devias ouvir isto de mim, e não da escuridão.
ru: Он уже сказал. Что бы ни решил суд на восьмую ночь, тебя должны погасить. Я подумал, что ты должна услышать это от меня, а не от темноты.
-> clan_eskel, clan_faryn, clan_gildar, ledger

@ledger Narrator
en: The grey ledger lies open between you. On the last written page, in his small square hand: your name, the date of the eighth night, and an empty column where one word will go.
fr: Le registre gris est ouvert entre vous. Sur la dernière page écrite, de sa petite écriture carrée : votre nom, la date de la huitième nuit, et une colonne vide où un seul mot viendra s'inscrire.
pt: O livro cinzento está aberto entre os dois. Na última página escrita, na letra pequena e quadrada dele: o teu nome, a data da oitava noite e uma coluna vazia onde vai caber uma só palavra.
ru: Серый гроссбух раскрыт между вами. На последней исписанной странице его мелким квадратным почерком: твоё имя, дата восьмой ночи и пустая графа, куда впишут одно-единственное слово.
-> c_trust, c_bind, c_rage, c_free, c_tear, c_sight

@c_trust Player
en: "You're telling me. That means you haven't decided."
fr: « Vous me le dites. Ça veut dire que vous n'avez pas encore décidé. »
pt: «Estás a contar-me. Isso quer dizer que ainda não decidiste.»
ru: «Ты мне это рассказываешь. Значит, ты ещё не решил».
-> trust

@c_bind Player
if: PlayerIs("Eskel")
discipline: yes
en: Oathbinding: "Promise me you'll decide for yourself, not for him." Offer your hand.
fr: Scelle-serment : « Promettez-moi de décider par vous-même, pas pour lui. » Lui tendre la main.
pt: Selar juramento: «Promete-me que decides por ti, e não por ele.» Estender-lhe a mão.
ru: Скрепа клятвы: «Обещай, что решишь сам, а не за него». Протянуть руку.
-> bind

@c_rage Player
min: 3
en: The Ache rises with your anger. "Then try it now, debt-dog."
fr: Le Manque monte avec votre colère. « Alors essayez tout de suite, chien de créancier. »
pt: A Ânsia sobe com a tua raiva. «Então experimenta agora, cão das dívidas.»
ru: Жажда поднимается вместе с гневом. «Тогда попробуй прямо сейчас, долговой пёс».
-> rage

@c_free Player
en: "Then let me pay your debt. Help me bring Venn down and you owe no one."
fr: « Alors laissez-moi payer votre dette. Aidez-moi à faire tomber Venn et vous ne devrez plus rien à personne. »
pt: «Então deixa-me pagar a tua dívida. Ajuda-me a derrubar o Venn e não deves nada a ninguém.»
ru: «Тогда позволь мне заплатить твой долг. Помоги свалить Венна — и ты никому ничего не будешь должен».
-> free

@trust Ilvar
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
event: trait:Loyalist
en: No. I have not. That is the first time in forty years. Keep it between us, wick. It is the only thing I own.
fr: Non. En effet. C'est la première fois en quarante ans. Gardez ça pour vous, la mèche. C'est la seule chose que je possède.
pt: Não. Não decidi. É a primeira vez em quarenta anos. Guarda isto entre nós, pavio. É a única coisa que tenho.
ru: Нет. Не решил. Впервые за сорок лет. Пусть это останется между нами, фитиль. Это единственное, что у меня есть.
-> his_maker

@bind Narrator
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 2
event: trait:Loyalist
en: He looks at your hand for a long time, then takes it. "I promise." The cold passes between you, Eskel to Eskel. For once the oath binds him to himself.
fr: Il regarde votre main un long moment, puis la prend. « Je le promets. » Le froid passe entre vous, d'Eskel à Eskel. Pour une fois, le serment le lie à lui-même.
pt: Ele olha para a tua mão durante muito tempo, e depois pega nela. «Prometo.» O frio passa entre os dois, de Eskel para Eskel. Pela primeira vez, o juramento prende-o a si próprio.
ru: Он долго смотрит на твою руку, потом берёт её. «Обещаю». Холод проходит между вами, от Эскела к Эскелу. Впервые клятва привязывает его к самому себе.
-> his_maker

@his_maker Ilvar
en: My maker was a gambler. She lost a ward at cards, then another, then me. Venn paid. I have been paying Venn ever since. You are the first person I have told that to without being asked for interest.
fr: Ma créatrice était une joueuse. Elle a perdu un domaine aux cartes, puis un autre, puis moi. Venn a payé. Depuis, c'est moi qui paie Venn. Vous êtes la première à qui je le raconte sans qu'on me réclame d'intérêts.
pt: A minha criadora era jogadora. Perdeu um couto às cartas, depois outro, depois a mim. O Venn pagou. Desde então sou eu quem paga ao Venn. És a primeira pessoa a quem conto isto sem me pedirem juros.
ru: Моя создательница была игроком. Она проиграла в карты одно угодье, потом другое, потом меня. Венн заплатил. С тех пор я плачу Венну. Ты первая, кому я рассказываю это, не требуя процентов.
-> c_maker_fate, c_maker_why

@rage Ilvar
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] - 2
en: There it is. The Ache talking. I hoped I had found someone it did not own. Go to sleep, wick. We are done for tonight.
fr: Nous y voilà. C'est le Manque qui parle. J'espérais avoir trouvé quelqu'un qu'il ne possédait pas. Allez dormir, la mèche. Nous en avons fini pour ce soir.
pt: Aí está. É a Ânsia a falar. Tinha esperança de ter encontrado alguém que ela não dominasse. Vai dormir, pavio. Por esta noite, acabou.
ru: Ну вот. Это говорит Жажда. Я надеялся, что нашёл того, кем она не владеет. Иди спать, фитиль. На сегодня всё.
-> rage2

@free Ilvar
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
en: A debtor offering to buy the creditor. Bold. Bring me proof, wick. Something the Court cannot look away from, and I will stand beside you when you show it.
fr: Une débitrice qui propose de racheter le créancier. Audacieux. Apportez-moi une preuve, la mèche. Quelque chose dont la Cour ne pourra pas détourner les yeux, et je me tiendrai à vos côtés quand vous la montrerez.
pt: Uma devedora a oferecer-se para comprar o credor. Ousado. Traz-me provas, pavio. Algo de que o Tribunal não possa desviar os olhos, e eu estarei ao teu lado quando a mostrares.
ru: Должница предлагает выкупить кредитора. Смело. Принеси мне доказательство, фитиль. Такое, от которого суд не сможет отвести глаз, — и я встану рядом, когда ты его покажешь.
-> free2

@c_tear Player
max: 3
en: Tear the page out of the ledger.
fr: Arracher la page du registre.
pt: Arrancar a página do livro.
ru: Вырвать страницу из гроссбуха.
-> tear

@c_sight Player
if: PlayerHasAbility("Hollowsight")
discipline: yes
en: Hollowsight: look at the debt he carries.
fr: Vue creuse : regarder la dette qu'il porte.
pt: Vista oca: olhar para a dívida que ele carrega.
ru: Полое зрение: взглянуть на долг, который он несёт.
-> sight

@tear Ilvar
en: Go on, then. There. Does it feel better? I have kept that book for forty years, wick. I know every page of it by heart. Tearing the paper does not tear the debt.
fr: Allez-y. Voilà. Vous vous sentez mieux ? Je tiens ce livre depuis quarante ans, la mèche. J'en connais chaque page par cœur. Déchirer le papier ne déchire pas la dette.
pt: Força. Pronto. Sentes-te melhor? Guardo este livro há quarenta anos, pavio. Sei cada página de cor. Rasgar o papel não rasga a dívida.
ru: Давай. Вот так. Полегчало? Я веду эту книгу сорок лет, фитиль. Я знаю каждую её страницу наизусть. Порвать бумагу не значит порвать долг.

@tear2 Ilvar
en: And yet nobody has ever done that in front of me. Not even Venn. Sit down. If you are going to destroy my property, you may as well know how I came by it.
fr: Et pourtant, personne n'avait jamais fait ça devant moi. Pas même Venn. Asseyez-vous. Tant qu'à détruire mon bien, autant savoir comment je l'ai acquis.
pt: E, no entanto, nunca ninguém fez isso à minha frente. Nem o Venn. Senta-te. Já que vais destruir o que é meu, mais vale saberes como o arranjei.
ru: И всё же никто ещё не делал этого у меня на глазах. Даже Венн. Садись. Раз уж ты портишь моё имущество, знай хотя бы, как оно мне досталось.
-> his_maker

@sight Narrator
en: Around Ilvar the cold glow is enormous, old as river ice, and it runs uphill to Candle Hill in one taut thread. But there is a second thread, new and thin, and it runs to you. It is not a debt. You do not know the word for what it is.
fr: Autour d'Ilvar, la lueur froide est immense, vieille comme la glace du fleuve, et elle monte vers la colline des Chandelles en un seul fil tendu. Mais il y a un second fil, neuf et mince, et il mène à vous. Ce n'est pas une dette. Vous ne connaissez pas le mot pour ce que c'est.
pt: À volta de Ilvar o brilho frio é enorme, velho como o gelo do rio, e sobe até ao Monte das Velas num único fio esticado. Mas há um segundo fio, novo e fino, e vem ter contigo. Não é uma dívida. Não sabes a palavra para o que é.
ru: Вокруг Ильвара холодное сияние огромно, старо, как речной лёд, и тянется вверх, к Свечному холму, одной тугой нитью. Но есть и вторая нить, новая и тонкая, и ведёт она к тебе. Это не долг. Ты не знаешь слова для того, что это.
-> c_trust, c_bind, c_free

@c_maker_fate Player
en: "What became of her?"
fr: « Qu'est-elle devenue ? »
pt: «O que lhe aconteceu?»
ru: «Что с ней стало?»
-> maker_fate

@c_maker_why Player
en: "Why pay her debts at all? You owed her nothing."
fr: « Pourquoi payer ses dettes ? Vous ne lui deviez rien. »
pt: «Porquê pagar as dívidas dela? Não lhe devias nada.»
ru: «Зачем вообще платить её долги? Ты ей ничего не был должен».
-> maker_why

@maker_fate Ilvar
en: She could not stop playing, and Venn could not stop lending. In the end she had nothing left to wager but her own light. Venn sent me to collect it. I did. It was my first account for him, and the only one I have never written down.
fr: Elle ne pouvait pas s'arrêter de jouer, et Venn ne pouvait pas s'arrêter de prêter. À la fin, il ne lui restait plus à miser que sa propre lueur. Venn m'a envoyé la recouvrer. Je l'ai fait. Ce fut mon premier compte pour lui, et le seul que je n'aie jamais écrit.
pt: Ela não conseguia parar de jogar, e o Venn não conseguia parar de emprestar. No fim, já só tinha para apostar o próprio lume. O Venn mandou-me cobrá-lo. Cobrei. Foi a minha primeira conta para ele, e a única que nunca escrevi.
ru: Она не могла перестать играть, а Венн не мог перестать давать в долг. Под конец ей нечего было ставить, кроме собственного света. Венн послал меня взыскать его. Я взыскал. Это был мой первый счёт для него — и единственный, который я так и не записал.
-> knock

@maker_why Ilvar
en: She made me. A debt is a debt even when it is cruel; that is what the Eskel believe, and it is why the Gildar find us so very useful. I have often wished I believed something else.
fr: Elle m'a créé. Une dette est une dette, même cruelle : c'est ce que croient les Eskel, et c'est pour cela que les Gildar nous trouvent si utiles. J'ai souvent regretté de ne pas croire autre chose.
pt: Foi ela que me criou. Uma dívida é uma dívida, mesmo quando é cruel; é nisso que os Eskel acreditam, e é por isso que os Gildar nos acham tão úteis. Muitas vezes desejei acreditar noutra coisa.
ru: Она меня создала. Долг есть долг, даже жестокий, — так верят Эскелы, и потому Гилдары находят нас такими полезными. Я часто жалел, что не верю во что-нибудь другое.
-> knock

@knock Narrator
event: sfx:SFX_Door_01
en: Three knocks at the cellar door, evenly spaced, like a clerk stamping pages. Ilvar closes the ledger. "Venn's taper," he says. "He comes for the accounts on the third night of every month."
fr: Trois coups à la porte de la cave, bien réguliers, comme un greffier qui tamponne des pages. Ilvar referme le registre. « Le serviteur de Venn, dit-il. Il vient chercher les comptes la troisième nuit de chaque mois. »
pt: Três pancadas na porta da cave, certinhas, como um escrivão a carimbar páginas. O Ilvar fecha o livro. «O servo do Venn», diz. «Vem buscar as contas na terceira noite de cada mês.»
ru: Три стука в дверь подвала, ровных, как удары писарской печати. Ильвар закрывает гроссбух. «Слуга Венна, — говорит он. — Приходит за счетами на третью ночь каждого месяца».
-> c_k_hide, c_k_stay, c_k_tongue, c_k_feed

@c_k_hide Player
en: Slip into the coal chute and listen.
fr: Se glisser dans la goulotte à charbon et écouter.
pt: Esgueirar-me para a calha do carvão e escutar.
ru: Нырнуть в угольный жёлоб и слушать.
-> k_hide

@c_k_stay Player
en: Stay where you are, beside Ilvar, in the lamplight.
fr: Rester où vous êtes, à côté d'Ilvar, dans la lumière de la lampe.
pt: Ficar onde estou, ao lado do Ilvar, à luz do candeeiro.
ru: Остаться на месте, рядом с Ильваром, в свете лампы.
-> k_stay

@c_k_tongue Player
if: PlayerHasAbility("Rivertongue")
discipline: yes
en: Rivertongue: open the door yourself and tell him the accounts are late this month.
fr: Langue de rivière : ouvrir vous-même et lui dire que les comptes ont du retard ce mois-ci.
pt: Língua de rio: abrir eu a porta e dizer-lhe que este mês as contas estão atrasadas.
ru: Речной язык: открыть самой и сказать, что в этом месяце счета запаздывают.
-> k_tongue

@c_k_feed Player
min: 3
feed: yes
en: He comes every month. Nobody will miss a little of him.
fr: Il vient tous les mois. Personne ne remarquera qu'il lui en manque un peu.
pt: Vem todos os meses. Ninguém vai dar pela falta de um bocadinho dele.
ru: Он приходит каждый месяц. Никто не заметит, если его станет чуть меньше.
-> k_feed

@k_hide Taper
do: Variable["Roll"] = math.random(1, 100)
en: Accounts, Mister Arvex. And the Provost asks after the wick. Is she sleeping well? He likes his candles to sleep well before a Court.
fr: Les comptes, monsieur Arvex. Et le prévôt demande des nouvelles de la mèche. Elle dort bien ? Il aime que ses bougies dorment bien avant une Cour.
pt: As contas, senhor Arvex. E o Preboste pergunta pelo pavio. Dorme bem? Ele gosta que as velas dele durmam bem antes de um Tribunal.
ru: Счета, господин Арвекс. И прево спрашивает о фитиле. Хорошо ли она спит? Он любит, чтобы его свечи хорошо спали перед судом.
-> k_hide_seen, k_hide_ok

@k_hide_seen Taper
if: Variable["Roll"] <= 30
en: There's coal dust on your floor, Mister Arvex, and a little wet footprint in it. Small foot. The Provost will be interested.
fr: Il y a de la poussière de charbon sur votre sol, monsieur Arvex, et une petite empreinte mouillée dedans. Un petit pied. Le prévôt sera intéressé.
pt: Há pó de carvão no seu chão, senhor Arvex, e uma pegada molhada lá no meio. Um pé pequeno. O Preboste vai ficar interessado.
ru: У вас на полу угольная пыль, господин Арвекс, а в ней мокрый след. Маленькая ножка. Прево это заинтересует.

@k_hide_seen2 Ilvar
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] + 1
en: Then let him be interested. Tell him his wick is in my keeping, as the Court ordered, and that I do not show my keeping to errand boys. Good night.
fr: Alors qu'il soit intéressé. Dites-lui que sa mèche est sous ma garde, comme la Cour l'a ordonné, et que je ne montre pas ce que je garde aux garçons de courses. Bonne nuit.
pt: Então que fique interessado. Diz-lhe que o pavio está à minha guarda, como o Tribunal mandou, e que eu não mostro o que guardo a moços de recados. Boa noite.
ru: Пусть интересуется. Передай ему, что его фитиль у меня на попечении, как велел суд, и что своё попечение я мальчикам на побегушках не показываю. Доброй ночи.
-> close

@k_hide_ok Narrator
en: The taper takes the bundle of accounts, counts it twice, and goes. You crawl out black to the elbows. Ilvar hands you a cloth without a word, and you notice that he gave the taper last month's figures.
fr: Le serviteur prend la liasse de comptes, la recompte deux fois et s'en va. Vous ressortez noire jusqu'aux coudes. Ilvar vous tend un chiffon sans un mot, et vous remarquez qu'il a donné au serviteur les chiffres du mois dernier.
pt: O servo pega no maço de contas, conta-o duas vezes e vai-se. Sais de lá preta até aos cotovelos. O Ilvar estende-te um pano sem dizer nada, e reparas que deu ao servo os números do mês passado.
ru: Слуга забирает пачку счетов, дважды пересчитывает и уходит. Ты выбираешься чёрная по локти. Ильвар молча протягивает тебе тряпку, и ты замечаешь, что отдал он слуге цифры прошлого месяца.
-> close

@k_stay Taper
en: Ah. The wick, up and about, in the keeper's own lamplight. How cosy. The Provost will be so pleased to hear she is comfortable.
fr: Ah. La mèche, bien réveillée, à la lumière même de son gardien. Comme c'est douillet. Le prévôt sera ravi d'apprendre qu'elle est bien installée.
pt: Ah. O pavio, acordado, à luz do próprio guardião. Que aconchegante. O Preboste vai ficar tão contente por saber que ela está confortável.
ru: А. Фитиль не спит, да ещё у лампы своего опекуна. Как уютно. Прево будет так рад узнать, что ей удобно.

@k_stay2 Ilvar
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
en: She is in my keeping, as the Court ordered. Tell him that, and nothing else. The accounts are on the step. Mind the third stair; it is loose, like your tongue.
fr: Elle est sous ma garde, comme la Cour l'a ordonné. Dites-lui cela, et rien d'autre. Les comptes sont sur la marche. Attention à la troisième ; elle branle, comme votre langue.
pt: Está à minha guarda, como o Tribunal mandou. Diz-lhe isso e mais nada. As contas estão no degrau. Cuidado com o terceiro; está solto, como a tua língua.
ru: Она у меня на попечении, как велел суд. Так ему и передай, и больше ничего. Счета на ступеньке. Осторожнее с третьей — она шатается, как твой язык.
-> close

@k_tongue Taper
en: Late? The Provost's accounts are never late. Never. Well... if the lady says so. I'm sure the lady knows. I'll tell him next month, then. Good night, miss. Lovely voice, miss.
fr: En retard ? Les comptes du prévôt ne sont jamais en retard. Jamais. Enfin... si la dame le dit. La dame sait sûrement. Je lui dirai le mois prochain, alors. Bonne nuit, mademoiselle. Jolie voix, mademoiselle.
pt: Atrasadas? As contas do Preboste nunca se atrasam. Nunca. Bem... se a senhora o diz. A senhora deve saber. Digo-lhe para o mês, então. Boa noite, menina. Linda voz, menina.
ru: Запаздывают? Счета прево никогда не запаздывают. Никогда. Ну... раз госпожа так говорит. Госпоже, конечно, виднее. Тогда скажу ему в следующем месяце. Доброй ночи, госпожа. Какой у вас голос, госпожа.

@k_tongue2 Ilvar
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
en: You lied to Venn's taper in my doorway, and he thanked you for it. Forty years of accounts delivered on the night, and now one month is missing. I have not laughed in this cellar since the flood year.
fr: Vous avez menti au serviteur de Venn sur mon seuil, et il vous a remerciée. Quarante ans de comptes livrés à la date prévue, et voilà un mois qui manque. Je n'avais pas ri dans cette cave depuis l'année de la crue.
pt: Mentiste ao servo do Venn à minha porta, e ele agradeceu-te. Quarenta anos de contas entregues na noite certa, e agora falta um mês. Não me ria nesta cave desde o ano da cheia.
ru: Ты солгала слуге Венна у меня на пороге, и он тебя поблагодарил. Сорок лет счета сдавались день в день, и вот теперь недостаёт одного месяца. Я не смеялся в этом подвале с года наводнения.
-> close

@k_feed Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 2
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] - 1
event: sfx:SFX_Feed_01
en: The taper's light is thin and careful, like the man. He sits down on the bottom stair and blinks at nothing. Ilvar watches you wipe your mouth, and then he picks up his pen.
fr: La lueur du serviteur est mince et prudente, comme l'homme. Il s'assoit sur la dernière marche et cligne des yeux dans le vide. Ilvar vous regarde vous essuyer la bouche, puis il reprend sa plume.
pt: O lume do servo é ralo e cauteloso, como o homem. Ele senta-se no último degrau e pestaneja para o vazio. O Ilvar vê-te limpar a boca e depois pega na caneta.
ru: Свет у слуги жидкий и осторожный, как он сам. Он садится на нижнюю ступеньку и моргает в пустоту. Ильвар смотрит, как ты вытираешь рот, а потом берётся за перо.

@k_feed2 Ilvar
en: He will tell Venn he came over faint on the stairs, and he will be believed; he is very dull. But you did it in my house, wick, and you did not ask. I am writing that down.
fr: Il dira à Venn qu'il a eu un malaise dans l'escalier, et on le croira ; il est d'un ennui mortel. Mais vous l'avez fait chez moi, la mèche, et sans demander. Je le note.
pt: Vai dizer ao Venn que se sentiu mal na escada, e vão acreditar; é muito aborrecido. Mas fizeste-o em minha casa, pavio, e não pediste. Vou apontar isso.
ru: Он скажет Венну, что ему стало дурно на лестнице, и ему поверят: он очень скучный. Но ты сделала это в моём доме, фитиль, и не спросила. Я это запишу.
-> close

@close Ilvar
en: Go to sleep, wick. In forty years I have never left a column empty. We shall see whose word goes in this one.
fr: Allez dormir, la mèche. En quarante ans, je n'ai jamais laissé une colonne vide. Nous verrons de qui sera le mot qu'on y inscrira.
pt: Vai dormir, pavio. Em quarenta anos nunca deixei uma coluna em branco. Havemos de ver de quem é a palavra que lá fica.
ru: Иди спать, фитиль. За сорок лет я ни разу не оставил графу пустой. Посмотрим, чьё слово в эту ляжет.
-> close_late, close_early

@close_late Narrator
if: GetCurrentNight() >= 6
en: He does not say what you both know: that there are only two nights left, and that Venn likes his accounts closed early.
fr: Il ne dit pas ce que vous savez tous les deux : qu'il ne reste que deux nuits, et que Venn aime clore ses comptes en avance.
pt: Ele não diz o que ambos sabem: que só restam duas noites, e que o Venn gosta de fechar as contas cedo.
ru: Он не говорит того, что вы оба знаете: осталось всего две ночи, а Венн любит закрывать счета заранее.
-> ilvar_jorra, ilvar_nell, lq1_end

@close_early -
-> ilvar_jorra, ilvar_nell, lq1_end

@rage2 Narrator
en: He turns his back on you and goes on writing. The scratch of the pen is very loud in the cellar, and the Ache, pleased with itself, curls up to watch.
fr: Il vous tourne le dos et se remet à écrire. Le grattement de la plume résonne dans la cave, et le Manque, content de lui, se pelotonne pour regarder.
pt: Ele vira-te as costas e continua a escrever. O arranhar da caneta soa muito alto na cave, e a Ânsia, satisfeita consigo mesma, enrosca-se para ver.
ru: Он поворачивается к тебе спиной и продолжает писать. Скрип пера громко разносится по подвалу, а довольная собой Жажда сворачивается клубком, чтобы посмотреть.
-> c_rage_sorry, c_rage_leave

@c_rage_sorry Player
en: "Ilvar. I'm sorry. That wasn't me."
fr: « Ilvar. Pardon. Ce n'était pas moi. »
pt: «Ilvar. Desculpa. Aquela não era eu.»
ru: «Ильвар. Прости. Это была не я».
-> rage_sorry

@c_rage_leave Player
en: Go up into the fog and let him write.
fr: Monter dans le brouillard et le laisser écrire.
pt: Subir para o nevoeiro e deixá-lo escrever.
ru: Подняться в туман и оставить его писать.
-> rage_leave

@rage_sorry Ilvar
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
en: I know it was not. That is precisely what frightens me. An apology is a payment, wick; I accept it on account. Now go to sleep before the Ache apologises for you.
fr: Je sais bien. C'est précisément ce qui me fait peur. Une excuse est un paiement, la mèche ; je l'accepte en acompte. Maintenant, allez dormir avant que le Manque ne s'excuse à votre place.
pt: Eu sei que não. É exatamente isso que me assusta. Um pedido de desculpa é um pagamento, pavio; aceito-o por conta. Agora vai dormir, antes que a Ânsia peça desculpa por ti.
ru: Знаю, что не ты. Именно это меня и пугает. Извинение — это платёж, фитиль; принимаю его в счёт долга. А теперь иди спать, пока Жажда не извинилась за тебя.
-> end

@rage_leave Narrator
en: You climb the stairs into the fog. Behind you the pen stops, just once, as if he had been waiting for you to turn round. You do not.
fr: Vous montez l'escalier jusqu'au brouillard. Derrière vous, la plume s'arrête, une seule fois, comme s'il attendait que vous vous retourniez. Vous ne le faites pas.
pt: Sobes a escada para o nevoeiro. Atrás de ti a caneta para, só uma vez, como se ele estivesse à espera de que te voltasses. Não te voltas.
ru: Ты поднимаешься по лестнице в туман. За спиной перо замирает — один раз, будто он ждёт, что ты обернёшься. Ты не оборачиваешься.
-> end

@free2 Ilvar
en: And what will you pay me with, if I stand beside you? I am an Eskel, wick. I do not do anything for nothing, not even the right thing.
fr: Et avec quoi me paierez-vous, si je me tiens à vos côtés ? Je suis un Eskel, la mèche. Je ne fais rien pour rien, pas même ce qui est juste.
pt: E com que me vais pagar, se eu ficar ao teu lado? Sou um Eskel, pavio. Não faço nada de graça, nem sequer o que está certo.
ru: И чем ты мне заплатишь, если я встану рядом? Я Эскел, фитиль. Я ничего не делаю даром — даже то, что правильно.
-> c_free_word, c_free_self

@c_free_word Player
en: "My word. You can hold me to it for as long as we both last."
fr: « Ma parole. Vous pourrez m'y tenir aussi longtemps que nous durerons tous les deux. »
pt: «A minha palavra. Podes cobrar-ma enquanto ambos durarmos.»
ru: «Своим словом. Можешь требовать его с меня, пока мы оба живы».
-> free_word

@c_free_self Player
en: "Nothing. You'd be doing it for yourself, for once."
fr: « Rien. Pour une fois, vous le feriez pour vous. »
pt: «Com nada. Por uma vez, farias isso por ti.»
ru: «Ничем. Хоть раз ты сделаешь это для себя».
-> free_self

@free_word Ilvar
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
en: Then I shall hold you to it. Do not look so pleased. It is the heaviest thing an Eskel can be given, and you have just handed it over like a penny.
fr: Alors je vous y tiendrai. Ne prenez pas cet air content. C'est la chose la plus lourde qu'on puisse donner à un Eskel, et vous venez de la tendre comme un sou.
pt: Então vou cobrar-ta. Não faças essa cara de contente. É a coisa mais pesada que se pode dar a um Eskel, e acabaste de ma entregar como quem dá um tostão.
ru: Тогда я буду его с тебя требовать. Не смотри так довольно. Тяжелее этого Эскелу ничего не дают, а ты отдала его, как медяк.
-> knock

@free_self Ilvar
en: For myself. I have not done anything for myself in forty years. I am not sure I remember how. It is a strange sort of interest to be offered.
fr: Pour moi. Je n'ai rien fait pour moi depuis quarante ans. Je ne suis pas sûr de savoir encore comment on fait. C'est un drôle d'intérêt qu'on me propose là.
pt: Por mim. Não faço nada por mim há quarenta anos. Nem sei se ainda me lembro de como se faz. É um juro estranho, este que me oferecem.
ru: Для себя. Я сорок лет ничего не делал для себя. Не уверен, что помню, как это. Странные проценты мне предлагают.
-> knock

@ilvar_jorra Ilvar
if: Variable["LoyaltyBolundCompanion"] >= 2
en: One more account. The smuggler, Bolund. She owes the Chandlery eleven years of river tolls, and Venn has asked me to collect them this week. You seem to have adopted her. So you choose.
fr: Encore un compte. La contrebandière, Bolund. Elle doit à la Chandellerie onze ans de droits de rivière, et Venn m'a demandé de les recouvrer cette semaine. Vous semblez l'avoir adoptée. Alors c'est vous qui choisissez.
pt: Mais uma conta. A contrabandista, a Bolund. Deve à Velaria onze anos de portagens do rio, e o Venn pediu-me que as cobrasse esta semana. Parece que a adotaste. Por isso, escolhes tu.
ru: Ещё один счёт. Контрабандистка Болунд. Она должна Свечной палате речные пошлины за одиннадцать лет, и Венн попросил меня взыскать их на этой неделе. Ты, похоже, взяла её под крыло. Так что выбирай сама.
-> c_ij_spare, c_ij_collect

@c_ij_spare Player
en: "Write her tolls as paid. You choose the word that goes in the column."
fr: « Inscrivez ses droits comme payés. C'est vous qui choisissez le mot de la colonne. »
pt: «Escreve que as portagens estão pagas. És tu quem escolhe a palavra da coluna.»
ru: «Запиши её пошлины как уплаченные. Слово в графе выбираешь ты».
-> ij_spare

@c_ij_collect Player
en: "Collect them. A debt is a debt. She'd say the same."
fr: « Recouvrez-les. Une dette est une dette. Elle dirait la même chose. »
pt: «Cobra-as. Uma dívida é uma dívida. Ela diria o mesmo.»
ru: «Взыщи. Долг есть долг. Она бы сказала то же самое».
-> ij_collect

@ij_spare Ilvar
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] + 1
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] - 1
en: Another false entry. That makes it a habit, and habits are how the Eskel are ruined. Very well. "Paid." I hope your smuggler is worth my good name, wick. I had so little of it left.
fr: Encore une fausse écriture. Voilà qui devient une habitude, et c'est par les habitudes que les Eskel se perdent. Très bien. « Payé. » J'espère que votre contrebandière vaut mon bon nom, la mèche. Il m'en restait si peu.
pt: Mais um lançamento falso. Isto já é um hábito, e é pelos hábitos que os Eskel se perdem. Muito bem. «Pago.» Espero que a tua contrabandista valha o meu bom nome, pavio. Já me restava tão pouco.
ru: Ещё одна ложная запись. Это уже привычка, а Эскелов губят именно привычки. Хорошо. «Уплачено». Надеюсь, твоя контрабандистка стоит моего доброго имени, фитиль. От него и так мало оставалось.
-> end

@ij_collect Ilvar
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] - 1
en: She would not say the same, but I thank you for pretending she would. I shall collect gently. She will still hate me. She will hate you a little too, when she hears who chose.
fr: Elle ne dirait pas la même chose, mais je vous remercie de faire comme si. Je recouvrerai avec douceur. Elle me détestera quand même. Et elle vous détestera un peu aussi, quand elle saura qui a choisi.
pt: Ela não diria o mesmo, mas agradeço-te o faz de conta. Vou cobrar com jeito. Ela vai odiar-me na mesma. E vai odiar-te um bocadinho também, quando souber quem escolheu.
ru: Не сказала бы, но спасибо, что делаешь вид. Я буду взыскивать мягко. Она всё равно меня возненавидит. И тебя немножко тоже, когда узнает, кто выбирал.
-> end

@lq1_end -
-> end

@clan_eskel Ilvar
if: PlayerIs("Eskel")
en: You are Eskel, like me. You felt the cold of it just now, when I said "whatever the Court says". We keep our words because our words keep us. That is why I could not keep this one from you.
fr: Vous êtes Eskel, comme moi. Vous avez senti le froid à l'instant, quand j'ai dit « quoi que dise la Cour ». Nous tenons nos paroles parce que nos paroles nous tiennent. C'est pourquoi je ne pouvais pas vous cacher celle-ci.
pt: És Eskel, como eu. Sentiste o frio agora mesmo, quando eu disse «diga o Tribunal o que disser». Cumprimos a palavra porque a palavra nos segura. É por isso que não te podia esconder esta.
ru: Ты Эскел, как и я. Ты только что почувствовала холод, когда я сказал «что бы ни решил суд». Мы держим слово, потому что слово держит нас. Поэтому я и не мог утаить от тебя это.
-> ledger

@clan_faryn Ilvar
if: PlayerIs("Faryn")
en: You are Faryn. Your kind would be halfway down the river by now, with a borrowed face and my purse. I would not blame you. I would only have to follow, and I am a poor swimmer.
fr: Vous êtes Faryn. Ceux de votre sang seraient déjà à mi-chemin de l'estuaire, avec un visage d'emprunt et ma bourse. Je ne vous en voudrais pas. Je serais seulement obligé de vous suivre, et je nage mal.
pt: És Faryn. Os da tua gente já iam a meio do rio, com um rosto emprestado e a minha bolsa. Não te levaria a mal. Só teria de ir atrás de ti, e nado mal.
ru: Ты Фарин. Твои сородичи уже были бы на полпути вниз по реке, с чужим лицом и моим кошельком. Я бы тебя не винил. Мне лишь пришлось бы пуститься следом, а плаваю я плохо.
-> ledger

@clan_gildar Ilvar
if: PlayerIs("Gildar")
en: You are Gildar, like him. You are already counting what I am worth to you. Count carefully, wick. I am worth a great deal more standing beside you than lying in the river.
fr: Vous êtes Gildar, comme lui. Vous êtes déjà en train de calculer ce que je vaux pour vous. Comptez bien, la mèche. Je vaux beaucoup plus debout à vos côtés que couché au fond du fleuve.
pt: És Gildar, como ele. Já estás a contar quanto valho para ti. Conta bem, pavio. Valho muito mais de pé ao teu lado do que deitado no fundo do rio.
ru: Ты Гилдар, как и он. Ты уже подсчитываешь, чего я для тебя стою. Считай внимательно, фитиль. Стоя рядом с тобой, я стою гораздо больше, чем лёжа на дне реки.
-> ledger

@ilvar_nell Ilvar
if: Variable["NellKnows"] == true
en: And your sister knows. I can smell her candle on your coat. By the Chandlery's law that is a breach of the Shutter, and a keeper who knows of a breach and does not report it is in breach himself. Tell me why I should not write it down.
fr: Et votre sœur sait. Je sens sa bougie sur votre manteau. Selon la loi de la Chandellerie, c'est une brèche dans le Volet, et un gardien qui connaît une brèche sans la signaler est lui-même en faute. Dites-moi pourquoi je ne devrais pas l'écrire.
pt: E a tua irmã sabe. Sinto o cheiro da vela dela no teu casaco. Pela lei da Velaria isso é uma brecha na Persiana, e um guardião que sabe de uma brecha e não a comunica está ele próprio em falta. Diz-me porque não hei de o escrever.
ru: И твоя сестра знает. Я чую её свечу на твоём пальто. По закону Свечной палаты это брешь в Ставнях, а опекун, который знает о бреши и не доносит, сам виновен. Скажи мне, почему я не должен этого записывать.
-> c_in_love, c_in_risk

@c_in_love Player
en: "Because she lit a candle for me every night, and she'll keep lighting it whatever you write."
fr: « Parce qu'elle allume une bougie pour moi tous les soirs, et qu'elle continuera, quoi que vous écriviez. »
pt: «Porque ela acende uma vela por mim todas as noites, e vai continuar a acender, escrevas o que escreveres.»
ru: «Потому что она каждую ночь зажигает для меня свечу и будет зажигать её, что бы ты ни написал».
-> in_love

@c_in_risk Player
en: "Then write it, and put my name beside it, not hers."
fr: « Alors écrivez-le, et mettez mon nom à côté, pas le sien. »
pt: «Então escreve, e põe o meu nome ao lado, não o dela.»
ru: «Тогда пиши. И поставь рядом моё имя, а не её».
-> in_risk

@in_love Ilvar
en: That is not a reason. That is a sister. I had one, once, before the gambler. I shall leave the line empty, wick. An empty line is not a lie. It is only a very long pause.
fr: Ce n'est pas une raison. C'est une sœur. J'en ai eu une, autrefois, avant la joueuse. Je laisserai la ligne vide, la mèche. Une ligne vide n'est pas un mensonge. C'est seulement une très longue pause.
pt: Isso não é uma razão. É uma irmã. Eu tive uma, em tempos, antes da jogadora. Vou deixar a linha em branco, pavio. Uma linha em branco não é uma mentira. É só uma pausa muito comprida.
ru: Это не причина. Это сестра. У меня тоже была — когда-то, до картёжницы. Я оставлю строчку пустой, фитиль. Пустая строчка — не ложь. Это просто очень долгая пауза.
-> end

@in_risk Ilvar
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
en: Your name beside it. You would pay another's debt again, even this one. Very well: I shall write it in the grey book, in your name, and I shall lose the grey book somewhere the Provost never looks. That is the first thing I have ever lost on purpose.
fr: Votre nom à côté. Vous paieriez encore la dette d'une autre, même celle-là. Très bien : je l'écrirai dans le livre gris, à votre nom, et je perdrai le livre gris quelque part où le prévôt ne regarde jamais. Ce sera la première chose que j'aurai jamais perdue exprès.
pt: O teu nome ao lado. Voltavas a pagar a dívida de outra, até esta. Muito bem: vou escrevê-lo no livro cinzento, em teu nome, e vou perder o livro cinzento num sítio onde o Preboste nunca olha. É a primeira coisa que alguma vez perdi de propósito.
ru: Твоё имя рядом. Ты снова заплатила бы чужой долг, даже этот. Хорошо: я запишу это в серую книгу, на твоё имя, и потеряю серую книгу там, куда прево никогда не заглядывает. Это будет первое, что я потеряю нарочно.
-> end
