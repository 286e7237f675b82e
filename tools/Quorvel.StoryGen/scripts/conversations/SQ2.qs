conversation SQ2
# Nights 3-4, side. The player's own wake; her sister Nell.

@house Narrator
bg: 7
event: music:Music_Tender
en: Ashgarden Lane. A candle in the front window of the Varo house, the curtains open as custom asks. Inside, neighbours, cake, and an empty chair by the stove that was yours.
fr: Ruelle d'Ashgarden. Une bougie à la fenêtre de la maison Varo, les rideaux ouverts comme le veut la coutume. À l'intérieur, des voisins, du gâteau, et près du poêle une chaise vide qui était la vôtre.
pt: Travessa de Ashgarden. Uma vela na janela da casa dos Varo, as cortinas abertas como manda o costume. Lá dentro, vizinhos, bolo e, junto ao fogão, uma cadeira vazia que era tua.
ru: Пепельный переулок. Свеча в окне дома Варо, шторы раздвинуты, как велит обычай. Внутри соседи, пирог и пустой стул у печки — твой стул.

@nell Nell
en: They didn't even find her. They said the lock takes people and gives them back in spring. Six years she walked home past that water. Six years.
fr: Ils ne l'ont même pas retrouvée. Ils disent que l'écluse prend les gens et les rend au printemps. Six ans qu'elle rentrait en longeant cette eau. Six ans.
pt: Nem sequer a encontraram. Dizem que a eclusa leva as pessoas e as devolve na primavera. Seis anos a voltar para casa ao pé daquela água. Seis anos.
ru: Её даже не нашли. Говорят, шлюз забирает людей и возвращает их весной. Шесть лет она ходила домой мимо этой воды. Шесть лет.
-> lumo_here, plan

@c_show Player
max: 3
en: Knock on the window.
fr: Frapper à la fenêtre.
pt: Bater à janela.
ru: Постучать в окно.
-> show

@c_watch Player
en: Watch until the candle burns down, and go.
fr: Regarder jusqu'à ce que la bougie se consume, puis partir.
pt: Ficar a ver até a vela se apagar, e ir-me embora.
ru: Смотреть, пока свеча не догорит, и уйти.
-> watch

@c_money Player
en: Leave your last wages on the step, wrapped in your clerk's scarf, and say nothing.
fr: Laisser votre dernière paie sur le seuil, enveloppée dans votre écharpe d'éclusière, sans rien dire.
pt: Deixar o último salário no degrau, embrulhado no meu cachecol de escriturária, e não dizer nada.
ru: Оставить на крыльце последнее жалованье, завёрнутое в шарф конторщицы, и ничего не сказать.
-> money

@show Nell
do: SetBoolVariable("NellKnows", true)
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 1
en: You're... you're cold. Why are you so cold? No, don't go. I don't care. I don't care what you are. Come in. Come in, you idiot.
fr: Tu es... tu es glacée. Pourquoi tu es si froide ? Non, ne pars pas. Je m'en fiche. Je me fiche de ce que tu es. Entre. Entre, espèce d'idiote.
pt: Tu estás... estás gelada. Porque é que estás tão fria? Não, não te vás embora. Não me importa. Não me importa o que és. Entra. Entra, sua parva.
ru: Ты... ты холодная. Почему ты такая холодная? Нет, не уходи. Мне всё равно. Мне всё равно, кем ты стала. Заходи. Заходи, дурёха.

@nell_who Nell
en: Who did this? Tell me who. I'll go to the Watch, I'll go to the papers, I'll go with a kitchen knife if I have to.
fr: Qui t'a fait ça ? Dis-moi qui. J'irai voir le Guet, j'irai voir les journaux, j'irai avec un couteau de cuisine s'il le faut.
pt: Quem te fez isto? Diz-me quem. Vou à Guarda, vou aos jornais, vou com uma faca de cozinha se for preciso.
ru: Кто это сделал? Скажи мне, кто. Я пойду в Дозор, пойду в газеты, пойду с кухонным ножом, если придётся.
-> c_nell_tell, c_nell_hide, c_nell_ask

@c_nell_tell Player
en: "The Mercy House. But not yet, Nell. Wait for me."
fr: « La Maison de la Miséricorde. Mais pas encore, Nell. Attends-moi. »
pt: «A Casa da Misericórdia. Mas ainda não, Nell. Espera por mim.»
ru: «Дом милосердия. Но не сейчас, Нелл. Подожди меня».
-> show2

@c_nell_hide Player
en: "Nobody you can fight. Promise me you'll stay away from the river."
fr: « Personne que tu puisses combattre. Promets-moi de rester loin du fleuve. »
pt: «Ninguém contra quem possas lutar. Promete-me que ficas longe do rio.»
ru: «Никто, с кем ты могла бы справиться. Обещай мне держаться подальше от реки».
-> nell_hide

@nell_hide Nell
en: You always did that. Decided what I could carry. Fine. I'll stay away from the river. But I'm keeping your candle lit.
fr: Tu as toujours fait ça. Décider à ma place de ce que je pouvais porter. D'accord. Je resterai loin du fleuve. Mais je garde ta bougie allumée.
pt: Sempre fizeste isso. Decidir o que eu conseguia aguentar. Está bem. Fico longe do rio. Mas vou manter a tua vela acesa.
ru: Ты всегда так делала. Решала, что мне по силам. Ладно. Я буду держаться подальше от реки. Но твою свечу я не погашу.
-> show2

@show2 Narrator
en: You do not go in; you cannot, not yet. But you hold her hands through the window until she stops shaking, and you tell her about the barge. She swears she will tell no one. You believe her, and you know what that costs the Shutter.
fr: Vous n'entrez pas ; vous ne pouvez pas, pas encore. Mais vous lui tenez les mains par la fenêtre jusqu'à ce qu'elle cesse de trembler, et vous lui parlez de la péniche. Elle jure de n'en rien dire. Vous la croyez, et vous savez ce que cela coûte au Volet.
pt: Não entras; não consegues, ainda não. Mas seguras-lhe as mãos pela janela até ela parar de tremer, e contas-lhe da barcaça. Ela jura não dizer a ninguém. Acreditas nela, e sabes o que isso custa à Persiana.
ru: Ты не входишь — не можешь, пока нет. Но держишь её руки через окно, пока она не перестаёт дрожать, и рассказываешь о барже. Она клянётся никому не говорить. Ты веришь ей — и знаешь, чего это стоит Ставням.
-> c_s_stay, c_s_go, c_s_feed

@watch Narrator
event: trait:Defeatist
en: The candle burns down at a quarter to four. Nell blows out the stub and sits in your chair. You walk home along the water, past the lock, the way you always did.
fr: La bougie s'éteint à quatre heures moins le quart. Nell souffle le reste de mèche et s'assoit sur votre chaise. Vous rentrez en longeant l'eau, devant l'écluse, comme vous l'avez toujours fait.
pt: A vela apaga-se às quatro menos um quarto. A Nell sopra o coto e senta-se na tua cadeira. Voltas para casa ao longo da água, passando pela eclusa, como sempre fizeste.
ru: Свеча догорает без четверти четыре. Нелл задувает огарок и садится на твой стул. Ты идёшь домой вдоль воды, мимо шлюза, как всегда.

@watch_after Narrator
en: Halfway home you realise you have been counting her breaths through the glass, the way the Ache counts. You stop in the middle of the bridge and make yourself think of her name instead, over and over, until it is only a name again.
fr: À mi-chemin, vous vous rendez compte que vous comptiez ses respirations à travers la vitre, comme le fait le Manque. Vous vous arrêtez au milieu du pont et vous vous forcez à penser à son prénom, encore et encore, jusqu'à ce que ce ne soit plus qu'un prénom.
pt: A meio do caminho percebes que estiveste a contar-lhe as respirações através do vidro, como a Ânsia conta. Paras a meio da ponte e obrigas-te a pensar no nome dela, vezes sem conta, até voltar a ser só um nome.
ru: На полпути ты понимаешь, что считала её вдохи сквозь стекло — так, как считает Жажда. Ты останавливаешься посреди моста и заставляешь себя думать о её имени, снова и снова, пока оно снова не становится просто именем.
-> bridge_ilvar, watch_end

@money Narrator
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
event: trait:Humanist
en: In the morning she will find it and know, without knowing. It is rent for two months. It is the most human thing you will do this week.
fr: Demain matin, elle le trouvera et saura, sans savoir. C'est deux mois de loyer. C'est la chose la plus humaine que vous ferez de la semaine.
pt: De manhã vai encontrá-lo e saber, sem saber. São dois meses de renda. É a coisa mais humana que vais fazer esta semana.
ru: Утром она найдёт это и поймёт, сама не зная как. Это плата за два месяца. Самый человеческий поступок, что ты совершишь на этой неделе.
-> money2

@lumo_here Lumo
if: Variable["LoyaltyDovaneCompanion"] >= 1
en: Miss! It's me. They put me on Ashgarden this week, the regular man's got gout. Is that your house? With the candle? If you wanted to send something in, I could knock. Nobody looks twice at a lamplighter.
fr: Mademoiselle ! C'est moi. On m'a mis sur Ashgarden cette semaine, le titulaire a la goutte. C'est votre maison ? Avec la bougie ? Si vous voulez faire passer quelque chose, je peux frapper. Personne ne regarde deux fois un allumeur de réverbères.
pt: Menina! Sou eu. Puseram-me em Ashgarden esta semana, o homem do costume tem gota. É a sua casa? A da vela? Se quiser mandar alguma coisa lá para dentro, eu bato à porta. Ninguém olha duas vezes para um acendedor.
ru: Госпожа! Это я. Меня на этой неделе поставили на Пепельный, у здешнего фонарщика подагра. Это ваш дом? Со свечой? Если хотите что-нибудь передать, я могу постучать. На фонарщика никто дважды не смотрит.
-> c_note, c_show, c_watch, c_money, c_face

@plan -
-> c_show, c_watch, c_money, c_face

@c_note Player
en: Write "Stay away from the river. I'm not gone." on a page of the lock log, and give it to Lumo.
fr: Écrire « Reste loin du fleuve. Je ne suis pas partie. » sur une page du registre de l'écluse, et la donner à Lumo.
pt: Escrever «Fica longe do rio. Não me fui embora.» numa página do registo da eclusa e dá-la ao Lumo.
ru: Написать на листке из журнала шлюза «Держись подальше от реки. Я не ушла» и отдать его Лумо.
-> note

@note Narrator
do: SetBoolVariable("NellKnows", true)
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 1
en: Lumo knocks, doffs his cap, hands the page over and is gone up his ladder before the door is shut. Through the window you watch Nell read it under the candle. She reads it again. Then she lifts the candle and sets it higher in the window, where it can be seen from the street.
fr: Lumo frappe, soulève sa casquette, tend la page et remonte à son échelle avant que la porte ne soit refermée. Par la fenêtre, vous regardez Nell la lire à la lueur de la bougie. Elle la relit. Puis elle prend la bougie et la pose plus haut dans la fenêtre, là où on la voit de la rue.
pt: O Lumo bate, tira o boné, entrega a página e já está no alto da escada antes de a porta se fechar. Pela janela vês a Nell lê-la à luz da vela. Volta a lê-la. Depois pega na vela e põe-na mais acima na janela, onde se vê da rua.
ru: Лумо стучит, приподнимает кепку, отдаёт листок и взлетает на лестницу прежде, чем дверь закрывается. В окно ты видишь, как Нелл читает его при свече. Перечитывает. Потом поднимает свечу и ставит её выше в окне, так, чтобы было видно с улицы.

@note2 Lumo
en: She didn't cry. I thought she'd cry. She just said "tell her she still owes me for the milk". I don't know what that means. I expect you do.
fr: Elle n'a pas pleuré. Je croyais qu'elle pleurerait. Elle a juste dit : « Dis-lui qu'elle me doit toujours le lait. » Je ne sais pas ce que ça veut dire. Vous, sûrement.
pt: Ela não chorou. Pensei que ia chorar. Só disse «diz-lhe que ainda me deve o leite». Não sei o que isso quer dizer. A menina deve saber.
ru: Она не плакала. Я думал, заплачет. Она только сказала: «Передай ей, что она мне до сих пор должна за молоко». Не знаю, что это значит. Вы, наверное, знаете.
-> end

@c_face Player
if: PlayerHasAbility("BorrowedFace")
discipline: yes
en: Borrowed Face: wear the face of a neighbour you once drank from, and go in to your own wake.
fr: Visage d'emprunt : prendre le visage d'une voisine à qui vous avez bu un jour, et entrer à votre propre veillée.
pt: Rosto emprestado: usar a cara de uma vizinha de quem um dia bebi e entrar no meu próprio velório.
ru: Чужое лицо: надеть лицо соседки, у которой ты когда-то пила, и войти на собственные поминки.
-> face

@face Narrator
en: Nobody stops Mrs Orley from the corner house. You stand by the stove with a plate of cake you cannot eat, and listen to the neighbours say you were clever, too clever for the lock, and kind to the old ferryman, and always late for everything.
fr: Personne n'arrête Mme Orley, de la maison du coin. Vous restez près du poêle avec une assiette de gâteau que vous ne pouvez pas manger, et vous écoutez les voisins dire que vous étiez intelligente, trop intelligente pour l'écluse, gentille avec le vieux passeur, et toujours en retard pour tout.
pt: Ninguém trava a senhora Orley, da casa da esquina. Ficas ao pé do fogão com um prato de bolo que não consegues comer, a ouvir os vizinhos dizer que eras esperta, esperta de mais para a eclusa, simpática com o velho barqueiro e sempre atrasada para tudo.
ru: Никто не останавливает миссис Орли из углового дома. Ты стоишь у печки с тарелкой пирога, который не можешь есть, и слушаешь, как соседи говорят, что ты была умная, слишком умная для шлюза, добрая к старому паромщику и вечно всюду опаздывала.

@face_nell Nell
en: She'd hate this. All of you in your good coats, eating her cake. She'd be in the corner writing down who took two slices. I keep thinking she's only late. She was always late. She's just very, very late this time.
fr: Elle aurait détesté ça. Vous tous dans vos beaux manteaux, à manger son gâteau. Elle serait dans un coin à noter qui a pris deux parts. Je n'arrête pas de me dire qu'elle est juste en retard. Elle était toujours en retard. Cette fois, elle est juste très, très en retard.
pt: Ela ia detestar isto. Vocês todos de casaco bom a comer o bolo dela. Estaria a um canto a apontar quem tirou duas fatias. Continuo a pensar que ela só está atrasada. Estava sempre atrasada. Desta vez só está muito, muito atrasada.
ru: Она бы это возненавидела. Вы все в лучших пальто едите её пирог. Она бы сидела в углу и записывала, кто взял два куска. Я всё думаю, что она просто опаздывает. Она всегда опаздывала. Просто в этот раз очень, очень сильно.
-> c_face_touch, c_face_leave

@c_face_touch Player
en: On your way out, put your hand on Nell's shoulder.
fr: En sortant, poser la main sur l'épaule de Nell.
pt: À saída, pousar a mão no ombro da Nell.
ru: Уходя, положить руку Нелл на плечо.
-> face_touch

@c_face_leave Player
en: Put the plate down and slip out before the borrowed face slips.
fr: Poser l'assiette et filer avant que le visage d'emprunt ne glisse.
pt: Pousar o prato e sair antes que o rosto emprestado escorregue.
ru: Поставить тарелку и выскользнуть, пока чужое лицо не сползло.
-> face_leave

@face_touch Nell
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 1
event: trait:Hopeful
en: Your hands are so cold, Mrs Orley. She used to have cold hands. She'd put them on my neck in winter to make me scream. Thank you for coming. No, really. Thank you.
fr: Vous avez les mains si froides, madame Orley. Elle avait les mains froides, elle aussi. L'hiver, elle me les mettait dans le cou pour me faire hurler. Merci d'être venue. Non, vraiment. Merci.
pt: Tem as mãos tão frias, senhora Orley. Ela tinha as mãos frias. No inverno punha-mas no pescoço para me fazer gritar. Obrigada por ter vindo. A sério. Obrigada.
ru: У вас такие холодные руки, миссис Орли. У неё тоже были холодные руки. Зимой она клала их мне на шею, чтобы я визжала. Спасибо, что пришли. Нет, правда. Спасибо.
-> end

@face_leave Narrator
en: On the step the borrowed face comes off like a wet glove. Behind you, through the window, Nell is cutting the last of the cake into very small pieces, so that there will be some for everyone.
fr: Sur le seuil, le visage d'emprunt se détache comme un gant mouillé. Derrière vous, par la fenêtre, Nell coupe le reste du gâteau en tout petits morceaux, pour qu'il y en ait pour tout le monde.
pt: No degrau o rosto emprestado sai como uma luva molhada. Atrás de ti, pela janela, a Nell corta o resto do bolo em pedaços muito pequenos, para que haja para todos.
ru: На крыльце чужое лицо сходит, как мокрая перчатка. За спиной, в окне, Нелл режет остатки пирога на совсем маленькие кусочки, чтобы хватило всем.
-> end

@c_s_stay Player
max: 3
en: Stay at the window until she falls asleep in your chair.
fr: Rester à la fenêtre jusqu'à ce qu'elle s'endorme sur votre chaise.
pt: Ficar à janela até ela adormecer na minha cadeira.
ru: Остаться у окна, пока она не уснёт на твоём стуле.
-> s_stay

@c_s_go Player
en: Let go of her hands, and go before the Ache notices how warm they are.
fr: Lâcher ses mains, et partir avant que le Manque ne remarque combien elles sont chaudes.
pt: Largar-lhe as mãos e ir-me embora antes que a Ânsia repare como estão quentes.
ru: Отпустить её руки и уйти, пока Жажда не заметила, какие они тёплые.
-> s_go

@c_s_feed Player
min: 3
feed: yes
en: Her wrist is under your thumb, and it is so warm.
fr: Son poignet est sous votre pouce, et il est si chaud.
pt: O pulso dela está debaixo do teu polegar, e é tão quente.
ru: Её запястье под твоим большим пальцем, и оно такое тёплое.
-> s_feed

@s_stay Narrator
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
en: She talks until she runs out of words, about the price of coal and the neighbour's dog and the man at the bakery who asked after you. Then she sleeps with her cheek on the sill. You pull her shawl up over her shoulder through the open window, and walk home with an hour to spare.
fr: Elle parle jusqu'à ne plus avoir de mots, du prix du charbon, du chien des voisins, de l'homme de la boulangerie qui a demandé de vos nouvelles. Puis elle s'endort, la joue sur le rebord. Par la fenêtre ouverte, vous lui remontez son châle sur l'épaule, et vous rentrez avec une heure d'avance.
pt: Fala até ficar sem palavras, do preço do carvão, do cão do vizinho, do homem da padaria que perguntou por ti. Depois adormece com a cara no parapeito. Pela janela aberta puxas-lhe o xaile para cima do ombro e voltas para casa com uma hora de folga.
ru: Она говорит, пока не кончаются слова: о цене угля, о соседской собаке, о булочнике, который о тебе спрашивал. Потом засыпает, прижавшись щекой к подоконнику. Через открытое окно ты натягиваешь ей шаль на плечо и идёшь домой с часом в запасе.
-> end

@s_go Nell
en: Go, then. Go on. But you come back, do you hear me? You come back, or I'll come and find you, and I know every lock on this river.
fr: Vas-y, alors. Vas-y. Mais tu reviens, tu m'entends ? Tu reviens, ou c'est moi qui viendrai te chercher, et je connais chaque écluse de ce fleuve.
pt: Vai, então. Vai. Mas voltas, ouviste? Voltas, ou vou eu à tua procura, e conheço todas as eclusas deste rio.
ru: Ну иди. Иди. Но ты вернёшься, слышишь? Вернёшься, или я сама тебя найду, а я знаю на этой реке каждый шлюз.
-> end

@s_feed Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 2
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] - 2
event: trait:Unscrupulous
en: Only a little. Only a mouthful, through the window, with her other hand still stroking your hair. She goes quiet and heavy against the sill. She is breathing. She will wake with a bandage of her own scarf round her wrist and no idea why, and she will never, ever ask you.
fr: Rien qu'un peu. Rien qu'une gorgée, par la fenêtre, pendant que son autre main vous caresse encore les cheveux. Elle devient silencieuse et lourde contre le rebord. Elle respire. Elle se réveillera avec son propre foulard noué autour du poignet sans savoir pourquoi, et elle ne vous le demandera jamais, jamais.
pt: Só um bocadinho. Só um gole, pela janela, com a outra mão dela ainda a fazer-te festas no cabelo. Fica calada e pesada contra o parapeito. Está a respirar. Vai acordar com o próprio lenço atado ao pulso sem saber porquê, e nunca, nunca te vai perguntar.
ru: Совсем немного. Один глоток, через окно, пока её другая рука всё ещё гладит тебя по волосам. Она затихает и тяжело обмякает на подоконнике. Она дышит. Она проснётся с собственным платком на запястье, не понимая почему, и никогда, никогда тебя об этом не спросит.
-> end

@money2 Narrator
en: At the corner a dog barks, and the door of the Varo house opens. Nell stands on the step with your scarf in her hands, looking up and down the dark lane. "Owl?" she says. It was what she called you.
fr: Au coin de la rue, un chien aboie, et la porte de la maison Varo s'ouvre. Nell est sur le seuil, votre écharpe entre les mains, et regarde de part et d'autre de la ruelle sombre. « Chouette ? » dit-elle. C'était comme ça qu'elle vous appelait.
pt: À esquina um cão ladra, e a porta da casa dos Varo abre-se. A Nell está no degrau com o teu cachecol nas mãos, a olhar para um lado e para o outro da travessa escura. «Mocho?», diz ela. Era assim que te chamava.
ru: На углу лает собака, и дверь дома Варо открывается. Нелл стоит на крыльце с твоим шарфом в руках и смотрит то в один конец тёмного переулка, то в другой. «Совёнок?» — говорит она. Так она тебя звала.
-> c_m_answer, c_m_silent

@c_m_answer Player
max: 3
en: Answer her. "I'm here, Nell."
fr: Lui répondre. « Je suis là, Nell. »
pt: Responder-lhe. «Estou aqui, Nell.»
ru: Ответить ей. «Я здесь, Нелл».
-> m_answer

@c_m_silent Player
en: Stay in the shadow of the corner and say nothing.
fr: Rester dans l'ombre du coin et ne rien dire.
pt: Ficar na sombra da esquina e não dizer nada.
ru: Остаться в тени за углом и промолчать.
-> m_silent

@m_answer Nell
do: SetBoolVariable("NellKnows", true)
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 1
en: I knew it. I knew it, I told them, I told everyone you were only late. No, stay there, stay in the dark if you have to. I can hear you. That's enough. That's enough for tonight.
fr: Je le savais. Je le savais, je le leur ai dit, j'ai dit à tout le monde que tu étais juste en retard. Non, reste là, reste dans le noir s'il le faut. Je t'entends. Ça suffit. Ça suffit pour ce soir.
pt: Eu sabia. Eu sabia, eu disse-lhes, disse a toda a gente que só estavas atrasada. Não, fica aí, fica no escuro se tiver de ser. Eu ouço-te. Chega. Por esta noite chega.
ru: Я знала. Я знала, я им говорила, я всем говорила, что ты просто опаздываешь. Нет, стой там, стой в темноте, если надо. Я тебя слышу. Этого хватит. На сегодня этого хватит.
-> end

@m_silent Narrator
en: She waits a long time. Then she ties your scarf round her own neck, and goes in, and leaves the door unlocked. She will leave it unlocked every night from now on. You know her.
fr: Elle attend longtemps. Puis elle noue votre écharpe autour de son propre cou, rentre, et laisse la porte ouverte. Elle la laissera ouverte toutes les nuits, désormais. Vous la connaissez.
pt: Ela espera muito tempo. Depois ata o teu cachecol ao próprio pescoço, entra e deixa a porta destrancada. A partir de agora vai deixá-la destrancada todas as noites. Tu conhece-la.
ru: Она долго ждёт. Потом повязывает твой шарф себе на шею, уходит в дом и не запирает дверь. Теперь она будет оставлять её незапертой каждую ночь. Ты её знаешь.
-> end

@bridge_ilvar Ilvar
if: Variable["LoyaltyArvexCompanion"] >= 2
en: I followed you. Forgive me; it is what keepers do. You went to your own wake and did not go in. That was either very strong or very foolish, and I have kept accounts too long to tell the two apart. Grief is a debt, wick. It is paid in instalments. Come home.
fr: Je vous ai suivie. Pardonnez-moi ; c'est ce que font les gardiens. Vous êtes allée à votre propre veillée et vous n'êtes pas entrée. C'était soit très fort, soit très bête, et je tiens des comptes depuis trop longtemps pour distinguer les deux. Le chagrin est une dette, la mèche. Il se paie par versements. Rentrons.
pt: Segui-te. Perdoa-me; é o que os guardiões fazem. Foste ao teu próprio velório e não entraste. Foi muito forte ou muito tolo, e faço contas há tempo de mais para distinguir uma coisa da outra. O luto é uma dívida, pavio. Paga-se em prestações. Vamos para casa.
ru: Я шёл за тобой. Прости, это то, что делают опекуны. Ты пришла на собственные поминки и не вошла. Это было или очень сильно, или очень глупо, а я слишком долго веду счета, чтобы отличать одно от другого. Горе — это долг, фитиль. Его платят в рассрочку. Пойдём домой.
-> end

@watch_end -
-> end

@c_nell_ask Player
en: "Never mind who. How are you managing, Nell? The rent?"
fr: « Peu importe qui. Comment tu t'en sors, Nell ? Le loyer ? »
pt: «Não interessa quem. Como te estás a governar, Nell? A renda?»
ru: «Неважно кто. Как ты справляешься, Нелл? Что с квартплатой?»
-> nell_ask

@nell_ask Nell
en: The rent. You drowned and came back cold as a fish, and you want to know about the rent. The lock company says there's no pension for clerks who fall in. I've taken in mending. I'll manage. I always managed; you just never noticed because you were always late.
fr: Le loyer. Tu t'es noyée, tu reviens froide comme un poisson, et tu veux savoir pour le loyer. La compagnie de l'écluse dit qu'il n'y a pas de pension pour les éclusières qui tombent à l'eau. J'ai pris de la couture. Je m'en sortirai. Je m'en suis toujours sortie ; tu ne l'as jamais remarqué parce que tu étais toujours en retard.
pt: A renda. Afogaste-te, voltaste fria como um peixe, e queres saber da renda. A companhia da eclusa diz que não há pensão para escriturárias que caem à água. Comecei a fazer arranjos de costura. Hei de me governar. Sempre me governei; tu é que nunca reparaste, porque estavas sempre atrasada.
ru: Квартплата. Ты утонула, вернулась холодная, как рыба, и спрашиваешь про квартплату. Шлюзовая компания говорит, что конторщицам, которые падают в воду, пенсия не положена. Я взяла шитьё на дом. Справлюсь. Я всегда справлялась — ты просто не замечала, потому что вечно опаздывала.
-> c_nell_tell, c_nell_hide
